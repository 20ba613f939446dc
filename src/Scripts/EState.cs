namespace Lanemarch.Scripts;

/// <summary>What a unit is doing.</summary>
public enum EState
{
    Idle,
    Walk,

    /// <summary>On its way to a holding pen.</summary>
    MoveHangCho,
}
