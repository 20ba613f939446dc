using _Scripts.Extension;
using Lanemarch.Foundation;

namespace Lanemarch.Content;

/// <summary>
/// The styled widgets that every screen is made of. Each starts in the middle of its parent, and is put in place by
/// the steps of <see cref="UiSteps"/>. Lengths are canvas units, of which the screen has 1080 by 1920.
/// </summary>
public static partial class Ui
{
    public static SceneObject Canvas(string name, int order, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).With(new CanvasScaler(), new Canvas { Order = order }, new CheckSizeCanvas());

    /// <summary>An invisible element without a size, which holds others together.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name).With(new UiRect()).AddChildren(children);

    /// <summary>A group that fills its parent.</summary>
    public static SceneObject Layer(string name, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).Stretched();

    /// <summary>A layer for what is pinned to the screen's edges, which keeps it clear of notches.</summary>
    public static SceneObject SafeArea(string name, params ReadOnlySpan<SceneObject> children) =>
        Layer(name, children).With(new SafeAreaHandler());

    /// <summary>A picture at its own size. Resized, it stretches as nine slices if it has a border.</summary>
    public static SceneObject Image(string name, Sprite sprite, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).With(new Image { Sprite = sprite }).Sized(sprite.Size.X, sprite.Size.Y);

    /// <summary>A picture that keeps its proportions within a square.</summary>
    public static SceneObject Icon(Sprite sprite, float size) =>
        Group("Icon").With(new Image { Sprite = sprite, KeepsAspect = true }).Sized(size, size);

    /// <summary>A plain colour that fills its parent and takes the pointer from all that lies under it.</summary>
    public static SceneObject Cover(string name, Color color, params ReadOnlySpan<SceneObject> children) =>
        Layer(name, children).With(new Image { Color = color }).Blocking();

    /// <summary>One line of outlined white text. Text that is too wide for it is shrunk.</summary>
    public static SceneObject Label(string text, float fontSize = 48, float width = ContentWidth) => Group("Text")
        .With(new Label { Text = text, FontSize = fontSize, Outline = Palette.Ink })
        .Sized(width, fontSize * 1.4f);

    /// <summary>Plain dark text for a cream panel, which wraps over some lines.</summary>
    public static SceneObject Paragraph(string text, int lines = 2, float fontSize = 44) => Group("Text")
        .With(new Label { Text = text, FontSize = fontSize, Color = Palette.TextOnCream, Wraps = true })
        .Sized(ContentWidth, fontSize * 1.35f * lines);

    /// <summary>A frame whose child "Fill" shows the progress. Taller than wide, it fills upward.</summary>
    public static SceneObject Bar(string name, float width, float height, Color color)
    {
        var upright = height > width;
        var fill = new Image
        {
            Sprite = upright ? Pictures.Kit.BarFillVertical : Pictures.Kit.BarFill,
            Color = color,
            Fill = 0,
            FillsUpward = upright,
        };
        var frame = upright ? Pictures.Kit.BarFrameVertical : Pictures.Kit.BarFrame;
        return Image(name, frame, Group("Fill").With(fill).Stretched(new Insets(6))).Sized(width, height);
    }

    /// <summary>A ribbon that carries a heading.</summary>
    public static SceneObject Title(string text, float width = 720) =>
        Image("Title", Pictures.Kit.Ribbon, Label(text, 64, width - 220).At(0, 16)).Sized(width, 150);

    /// <summary>A window on content that scrolls. The content hangs from the top and gives its own height.</summary>
    public static SceneObject Scroll(string name, SceneObject content)
    {
        var rect = content.Get<UiRect>();
        rect.AnchorAt(Anchor.Top);
        rect.Pivot = Anchor.Top;
        return Cover(name, Color.Clear, content).With(new ClipRect(), new ScrollView { Content = rect });
    }
}
