using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

public static partial class Ui
{
    /// <summary>A picture in front of turning rays.</summary>
    public static SceneObject Prize(Sprite picture, float size, Color light) =>
        Group("Prize", Rays(size * 1.5f, light), Icon(picture, size)).Sized(size, size);

    public static SceneObject Rays(float size, Color light) =>
        Image("Rays", Kit.Sunburst).Sized(size, size).Tinted(light).With(new Revolving());

    /// <summary>A dark plate with an icon and, as its child "Text", a number.</summary>
    public static SceneObject Amount(string name, Sprite icon, string amount = "0") =>
        Image(name, Kit.BarFrame, Icon(icon, 116).Pinned(Anchor.Left, 24, 0), Label(amount, 60, 200).At(36, 0))
            .Sized(310, 92);

    /// <summary>The red mark that asks for attention. It starts hidden.</summary>
    public static SceneObject Alert() => Image("Alert", Kit.AlertBadge).Inactive();

    /// <summary>Lets an element drift by an offset and back, once a second.</summary>
    public static SceneObject Bobbing(this SceneObject element, float x, float y)
    {
        var there = new Keyframe(0.5f, new Vector3(x, y, 0));
        var drift = new Track("", TrackKind.Offset, new Keyframe(0, default), there, new Keyframe(1, default));
        return element.With(new ClipPlayer { Clip = new AnimationClip("Bob", 1, drift) { Loops = true } });
    }
}
