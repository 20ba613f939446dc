namespace Lanemarch.Content;

/// <summary>A map file is refused. The message names the map, the entry if one is to blame, and the reason.</summary>
public sealed class MapFormatException(string place, string reason) : Exception($"{place}: {reason}");
