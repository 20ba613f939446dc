namespace Lanemarch.Platform;

/// <summary>Where an ad that shares the screen with the game stands.</summary>
public enum AdPosition
{
    BottomCenter,
    TopCenter,
}
