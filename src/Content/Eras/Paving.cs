namespace Lanemarch.Content;

/// <summary>A pattern of slabs in staggered rows: bricks, hexagons or crazy paving.</summary>
/// <param name="Columns">Slabs across.</param>
/// <param name="Rows">Slabs along a tile. An even number, or the stagger would break between tiles.</param>
/// <param name="Joint">The colour between the slabs.</param>
/// <param name="Slabs">The colours that a slab may have.</param>
internal sealed record Paving(int Columns, int Rows, Color Joint, params Color[] Slabs)
{
    public float JointWidth { get; init; } = 0.1f;

    /// <summary>How far the ends of a slab are drawn out to a point.</summary>
    public float Point { get; init; }

    /// <summary>How far a corner may stray from the pattern.</summary>
    public float Stray { get; init; }
}
