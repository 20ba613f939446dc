namespace Lanemarch.Engine;

/// <summary>A typeface, as the bytes of a TrueType file.</summary>
public sealed record Font(string Name, ReadOnlyMemory<byte> Data) : IAsset;
