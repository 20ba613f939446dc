namespace Lanemarch.Engine;

/// <summary>A line of plain text drawn over everything else, for diagnostics.</summary>
public static class OverlayLabel
{
    /// <summary>Adds such a line under an object, and gives the label whose text the caller keeps up to date.</summary>
    /// <param name="owner">The line shows for as long as this object is live.</param>
    /// <param name="area">In screen pixels, with y down from the top. The text hangs from its upper left.</param>
    /// <param name="fontSize">In screen pixels. The text may be taller than the area.</param>
    /// <param name="color">The colour of the letters.</param>
    public static Label Add(SceneObject owner, Rect area, int fontSize, Color color)
    {
        var label = new Label { FontSize = fontSize, Color = color, Alignment = TextAlignment.Left };
        var rect = new UiRect { Pivot = Vector2.UnitY, ExtraSize = new Vector2(area.Width, fontSize * 1.25f) };
        var line = new SceneObject("Line").With(rect, label);
        rect.AnchorAt(Vector2.UnitY);
        rect.AnchoredPosition = new Vector2(area.X, -area.Y);

        new SceneObject("OverlayLabel", line).With(new UiRect(), new Canvas { Order = int.MaxValue }).Under(owner);
        return label;
    }
}
