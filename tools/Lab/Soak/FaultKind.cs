namespace Lanemarch.Lab;

/// <summary>The ways in which a soak can fail.</summary>
internal enum FaultKind
{
    Exception,
    Stuck,
    Growth,
    Currency,
}
