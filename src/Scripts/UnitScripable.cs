namespace Lanemarch.Scripts;

/// <summary>The stats that all units of one template share.</summary>
public sealed class UnitScripable : IAsset
{
    public required Unit baseIndex;
}
