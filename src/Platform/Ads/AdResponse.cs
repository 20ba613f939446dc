namespace Lanemarch.Platform;

/// <summary>What a network says about its answer to a request.</summary>
public sealed record AdResponse(string AdSourceName, string Unit)
{
    public override string ToString() => $"{AdSourceName}/{Unit}";
}
