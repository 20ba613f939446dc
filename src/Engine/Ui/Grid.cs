namespace Lanemarch.Engine;

/// <summary>Lays out cells of one size in rows, from the top down, centred between the side paddings.</summary>
public sealed class Grid : LayoutGroup
{
    public int Columns { get; set; } = 1;
    public Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }

    protected override void Arrange(IReadOnlyList<UiRect> cells)
    {
        var pitch = CellSize + Spacing;
        var indent = (Rect.Size.X - Padding.Left - Padding.Right - (Columns * pitch.X - Spacing.X)) / 2;
        for (var i = 0; i < cells.Count; i++)
            Place(cells[i], new Vector2(indent + i % Columns * pitch.X, i / Columns * pitch.Y), CellSize);
    }
}
