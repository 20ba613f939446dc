namespace Lanemarch.Platform;

/// <summary>Why a step of the consent run failed.</summary>
public sealed record ConsentError(string Message)
{
    public override string ToString() => Message;
}
