namespace Lanemarch.Content;

public static partial class Ui
{
    /// <summary>The room between the side margins of a dialog.</summary>
    public const float ContentWidth = 760;

    private const float DialogWidth = 900;
    private const float AboveRows = 130;
    private const float BetweenRows = 30;
    private const float BelowRows = 76;

    /// <summary>
    /// Dims the screen and pops a titled panel up on it, which is its child "Dialog". The word that the progress could
    /// not be saved stands beside the panel, where it hides only the dimmed screen.
    /// </summary>
    public static SceneObject Dialog(string name, string title, params ReadOnlySpan<SceneObject> rows)
    {
        var panel = Panel(title, rows);
        return Cover(name, Palette.Scrim, panel.PoppingIn(), NoticeLayer.Spot(beside: panel));
    }

    /// <summary>A titled cream panel, as tall as the rows that it stacks from the top down.</summary>
    public static SceneObject Panel(string title, params ReadOnlySpan<SceneObject> rows)
    {
        var panel = Image("Dialog", Pictures.Kit.Panel, Title(title, 700).Pinned(Anchor.Top, 0, -22));
        var depth = AboveRows;
        foreach (var row in rows)
        {
            var height = row.Get<UiRect>().Size.Y;
            panel.AddChildren(row.Pinned(Anchor.Top, 0, -depth - height / 2));
            depth += height + BetweenRows;
        }

        return panel.Sized(DialogWidth, depth - BetweenRows + BelowRows);
    }

    /// <summary>Elements side by side, centred as a whole.</summary>
    public static SceneObject Row(string name, float gap, params SceneObject[] items)
    {
        var sizes = Array.ConvertAll(items, item => item.Get<UiRect>().Size);
        var width = sizes.Sum(size => size.X + gap) - gap;
        var left = -width / 2;
        for (var i = 0; i < items.Length; left += sizes[i++].X + gap)
            items[i].At(left + sizes[i].X / 2, 0);
        return Group(name, items).Sized(width, sizes.Max(size => size.Y));
    }
}
