namespace Lanemarch.Desktop;

/// <summary>A condition of the machine that keeps the game from running. Its message is a line for the player.</summary>
public sealed class CannotRunException(string message) : Exception(message);
