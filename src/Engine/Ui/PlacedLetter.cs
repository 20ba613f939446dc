using System.Text;

namespace Lanemarch.Engine;

/// <summary>A letter of a laid-out text.</summary>
/// <param name="Letter">The character.</param>
/// <param name="Tint">The colour of the tag that it stands in, if any.</param>
/// <param name="Position">Its left edge, halfway up a capital, from the lower left of the label's rectangle.</param>
public readonly record struct PlacedLetter(Rune Letter, Color? Tint, Vector2 Position = default);
