/*
 * Arrange first copies the public settings into the fixed fields, held to usable values, and all
 * later steps read those copies. It then re-anchors the grid if the direction has changed, lets
 * Resize work out the cell size and the grid's own length, and only then places the cells, which
 * need that size.
 */
namespace lib.wuq.UI.Grid;

/// <summary>A grid whose cells share out its width or its height, and which grows the other way to hold them.</summary>
public sealed class GridLayoutAdvanced : LayoutGroup
{
    public int CellsPerLine = 1;
    public int Spacing;

    /// <summary>A cell's width divided by its height.</summary>
    public float CellAspectRatio = 1;

    public BasicDirection direction;

    private int fixedCellsPerLine;
    private int fixedSpacing;
    private float fixedCellAspectRatio;
    private BasicDirection old_direction;
    private Vector2 cellSize;
    private int linesCount;

    // The room that one line has, and the length that all lines and the padding need.
    private float referenceRectSize;
    private float requestedRectSize;

    private bool IsVertical => direction == BasicDirection.Vertical;

    protected override void Arrange(IReadOnlyList<UiRect> cells)
    {
        fixedCellsPerLine = Math.Max(CellsPerLine, 1);
        fixedSpacing = Math.Max(Spacing, 0);
        fixedCellAspectRatio = Math.Max(CellAspectRatio, 0.1f);
        // The old direction starts as Vertical, so a grid that is vertical from the start keeps
        // the anchors it was given.
        if (direction != old_direction)
            AnchorToEdge();

        Resize(cells.Count);
        for (var i = 0; i < cells.Count; i++)
        {
            var (line, place) = Math.DivRem(i, fixedCellsPerLine);
            var slot = IsVertical ? new Vector2(place, line) : new Vector2(line, place);
            Place(cells[i], slot * (cellSize + new Vector2(fixedSpacing)), cellSize);
        }
    }

    private void AnchorToEdge()
    {
        old_direction = direction;
        (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot) = IsVertical
            ? (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1))
            : (Vector2.Zero, Vector2.UnitY, new Vector2(0, 0.5f));
        Rect.SetMargins(default);
    }

    private void Resize(int cellCount)
    {
        // These index a Vector2: 0 is x and 1 is y.
        var (across, along) = IsVertical ? (0, 1) : (1, 0);
        var padding = new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

        referenceRectSize = Rect.Size[across] - padding[across];
        // A room of 320 with 3 cells and a spacing of 10 gives (320 - 20) / 3 = 100 each. Where
        // the gaps alone overfill the line, the share is 0 and not negative.
        var share = Math.Max(0, (referenceRectSize - Gaps(fixedCellsPerLine)) / fixedCellsPerLine);
        cellSize = IsVertical
            ? new Vector2(share, share / fixedCellAspectRatio)
            : new Vector2(share * fixedCellAspectRatio, share);

        // Rounds up: 7 cells at 3 per line make (7 + 2) / 3 = 3 lines, and no cells make none.
        linesCount = (cellCount + fixedCellsPerLine - 1) / fixedCellsPerLine;
        requestedRectSize = linesCount * cellSize[along] + Gaps(linesCount) + padding[along];

        var extraSize = Rect.ExtraSize;
        extraSize[along] += requestedRectSize - Rect.Size[along];
        Rect.ExtraSize = extraSize;
    }

    private int Gaps(int count) => Math.Max(count - 1, 0) * fixedSpacing;
}
