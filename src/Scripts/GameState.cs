namespace Lanemarch.Scripts;

/// <summary>Where the game stands in the life of a run.</summary>
public enum GameState
{
    Menu,
    Playing,
    GameOver,

    /// <summary>The last warrior is dying. Lane and army stand still until the run ends.</summary>
    Stop,
}
