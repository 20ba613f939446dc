namespace Lanemarch.Platform;

/// <summary>The deployment settings cannot be used. The message is one plain line naming the file and the fault.</summary>
public sealed class SettingsException(string path, string fault) : Exception($"{path}: {fault}");
