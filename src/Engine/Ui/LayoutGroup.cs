namespace Lanemarch.Engine;

/// <summary>Places the active children of its element, once per frame just before they are drawn.</summary>
public abstract class LayoutGroup : Behaviour
{
    [NotCopied] private readonly List<UiRect> cells = [];

    public Insets Padding { get; set; }

    protected UiRect Rect => Get<UiRect>();

    /// <summary>Brings every running layout up to date now, for code that is about to measure it.</summary>
    public static void ArrangeAll() => Scenes.FindAll<LayoutGroup>().ForEach(group => group.OnLateFrame());

    protected internal sealed override void OnLateFrame()
    {
        cells.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { Active: true, IsDoomed: false, Rect: { } cell })
                cells.Add(cell);
        }

        Arrange(cells);
    }

    /// <summary>Puts a cell's upper left corner so far right of and below that of the padded area.</summary>
    protected void Place(UiRect cell, Vector2 offset, Vector2 size)
    {
        cell.AnchorAt(Vector2.UnitY);
        cell.ExtraSize = size;
        cell.AnchoredPosition = new Vector2(
            Padding.Left + offset.X + size.X * cell.Pivot.X,
            -Padding.Top - offset.Y - size.Y * (1 - cell.Pivot.Y));
    }

    protected abstract void Arrange(IReadOnlyList<UiRect> cells);
}
