namespace Lanemarch.Platform;

/// <summary>The deployment settings cannot be used. The message is one line that names file and fault.</summary>
public sealed class SettingsException(string path, string fault) : Exception($"{path}: {fault}");
