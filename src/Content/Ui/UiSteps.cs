namespace Lanemarch.Content;

/// <summary>Chained steps that place, style and wire the widgets of <see cref="Ui"/>.</summary>
public static class UiSteps
{
    public static SceneObject Named(this SceneObject element, string name)
    {
        element.Name = name;
        return element;
    }

    public static SceneObject Sized(this SceneObject element, float width, float height)
    {
        element.Get<UiRect>().ExtraSize = new Vector2(width, height);
        return element;
    }

    /// <summary>Puts its middle so far right of and above its parent's middle.</summary>
    public static SceneObject At(this SceneObject element, float x, float y) => element.Pinned(Anchor.Middle, x, y);

    /// <summary>Puts its middle so far right of and above an <see cref="Anchor"/> of its parent.</summary>
    public static SceneObject Pinned(this SceneObject element, Vector2 anchor, float x, float y)
    {
        var rect = element.Get<UiRect>();
        rect.AnchorAt(anchor);
        rect.AnchoredPosition = new Vector2(x, y);
        return element;
    }

    /// <summary>Makes it fill its parent, less the margins.</summary>
    public static SceneObject Stretched(this SceneObject element, Insets margins = default)
    {
        element.Get<UiRect>().Stretch(margins);
        return element;
    }

    /// <summary>Makes it a band as wide as its parent, which lies against the top or the bottom edge.</summary>
    public static SceneObject Along(this SceneObject element, Vector2 edge, float height)
    {
        var rect = element.Get<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (edge with { X = 0 }, edge with { X = 1 }, edge);
        (rect.ExtraSize, rect.AnchoredPosition) = (new Vector2(0, height), Vector2.Zero);
        return element;
    }

    public static SceneObject Tinted(this SceneObject element, Color color)
    {
        element.Get<Graphic>().Color = color;
        return element;
    }

    /// <summary>Makes a picture scale as a whole, though it has a border.</summary>
    public static SceneObject InProportion(this SceneObject picture)
    {
        picture.Get<Image>().KeepsAspect = true;
        return picture;
    }

    public static SceneObject Aligned(this SceneObject label, TextAlignment alignment)
    {
        label.Get<Label>().Alignment = alignment;
        return label;
    }

    /// <summary>Lets a label break between words, and gives it the height for that many lines.</summary>
    public static SceneObject Wrapped(this SceneObject label, int lines)
    {
        var text = label.Get<Label>();
        text.Wraps = true;
        return label.Sized(text.Rect.ExtraSize.X, text.FontSize * 1.3f * lines);
    }

    /// <summary>Makes it take the pointer from what lies under it.</summary>
    public static SceneObject Blocking(this SceneObject element)
    {
        element.Get<Graphic>().TakesPointer = true;
        return element;
    }

    public static SceneObject OnClick(this SceneObject button, Action handler)
    {
        button.Get<Button>().Clicked.Wire(handler);
        return button;
    }
}
