namespace Lanemarch.Lab;

/// <summary>One of the soak's own checks has failed.</summary>
internal sealed class FaultException(FaultKind kind, string message) : Exception(message)
{
    public Fault Fault { get; } = new(kind, message);
}
