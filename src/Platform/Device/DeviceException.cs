namespace Lanemarch.Platform;

/// <summary>The device could not answer a query.</summary>
public sealed class DeviceException(string message, Exception? cause = null) : Exception(message, cause);
