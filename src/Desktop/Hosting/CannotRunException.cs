namespace Lanemarch.Desktop;

/// <summary>Something that keeps the game from running on this machine, told in a line for the player.</summary>
public sealed class CannotRunException(string message) : Exception(message);
