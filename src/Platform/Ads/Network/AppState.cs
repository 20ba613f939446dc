namespace Lanemarch.Platform;

/// <summary>Whether the player is looking at the application.</summary>
public enum AppState
{
    Background,
    Foreground,
}
