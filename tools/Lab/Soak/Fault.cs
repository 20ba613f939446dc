namespace Lanemarch.Lab;

/// <summary>What ended a seed early.</summary>
internal sealed record Fault(FaultKind Kind, string Message);
