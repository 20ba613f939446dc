namespace Lanemarch.Desktop;

/// <summary>A white raster of a letter, and the area it covers from the letter's place at a font size of 1.</summary>
internal readonly record struct Glyph(Patch Patch, Rect Area);
