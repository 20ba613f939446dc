/*
 * Starts tweens by handing Tweens.Start a target, a goal, a duration, a getter for the start
 * value, read when the tween first moves, and a setter that blends from start to goal by the eased
 * share.
 */
namespace Lanemarch.Engine;

/// <summary>Tweens of UI elements, cameras and materials.</summary>
public static class LookTweens
{
    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 goal, float duration) =>
        Tweens.Start(rect.Owner, goal, duration, o => o.Rect!.AnchoredPosition,
            (o, a, b, t) => o.Rect!.AnchoredPosition = Vector2.Lerp(a, b, t));

    /// <summary>
    /// Each step writes back the current X, so that something else can move the rect sideways
    /// meanwhile.
    /// </summary>
    public static Tween TweenAnchoredY(this UiRect rect, float goal, float duration) =>
        Tweens.Start(rect.Owner, goal, duration, o => o.Rect!.AnchoredPosition.Y,
            (o, a, b, t) => o.Rect!.AnchoredPosition = o.Rect.AnchoredPosition with { Y = float.Lerp(a, b, t) });

    public static Tween TweenColor(this Graphic graphic, Color goal, float duration) =>
        Tweens.Start(graphic, goal, duration, g => g.Color, (g, a, b, t) => g.Color = Color.Lerp(a, b, t));

    public static Tween Fade(this Graphic graphic, float opacity, float duration) =>
        Tweens.Start(graphic, opacity, duration, g => g.Opacity, (g, a, b, t) => g.Opacity = float.Lerp(a, b, t));

    /// <summary>
    /// An overshooting ease passes the goal on the way: from 60 to 40 with OutBack, half the time
    /// gives a share of about 1.088 and a field of view of about 38.2.
    /// </summary>
    public static Tween TweenFieldOfView(this Camera camera, float goal, float duration) =>
        Tweens.Start(camera, goal, duration, c => c.FieldOfView, (c, a, b, t) => c.FieldOfView = float.Lerp(a, b, t));

    public static Tween TweenValue(this Material material, string name, float goal, float duration) =>
        Tweens.Start(material, goal, duration, m => m[name], (m, a, b, t) => m[name] = float.Lerp(a, b, t));

    public static Tween TweenTextureOffset(this Material material, Vector2 goal, float duration) =>
        Tweens.Start(material, goal, duration, m => m.TextureOffset,
            (m, a, b, t) => m.TextureOffset = Vector2.Lerp(a, b, t));
}
