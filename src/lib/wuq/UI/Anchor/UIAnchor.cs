/*
 * Runs once, on the first frame, so a later change of anchorType moves nothing. PointOf turns the
 * chosen anchor into a fraction of the parent's size, and the element is pinned there with no
 * margins.
 */
namespace lib.wuq.UI.Anchor;

/// <summary>Turns its element into a point on its parent's rectangle, and names it after that point.</summary>
public sealed class UIAnchor : Behaviour
{
    public AnchorType anchorType;
    public AnchorType lastType;

    protected override void OnFirstFrame()
    {
        var rect = Get<UiRect>();
        rect.AnchorAt(PointOf(anchorType));
        rect.Pivot = Vector2.Zero;
        rect.SetMargins(default);
        Owner.Name = $"*{anchorType}*";
    }

    /// <summary>
    /// The fractions count from the bottom left, so TopRight is (1, 1) and Bot is (0.5, 0). A value
    /// outside the enum throws.
    /// </summary>
    private static Vector2 PointOf(AnchorType type) => type switch
    {
        AnchorType.TopLeft => new(0, 1),
        AnchorType.Top => new(0.5f, 1),
        AnchorType.TopRight => new(1, 1),
        AnchorType.Left => new(0, 0.5f),
        AnchorType.Center => new(0.5f, 0.5f),
        AnchorType.Right => new(1, 0.5f),
        AnchorType.BotLeft => new(0, 0),
        AnchorType.Bot => new(0.5f, 0),
        AnchorType.BotRight => new(1, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such anchor."),
    };
}
