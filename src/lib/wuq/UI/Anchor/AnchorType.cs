namespace lib.wuq.UI.Anchor;

/// <summary>The nine points of a rectangle, in reading order.</summary>
public enum AnchorType
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BotLeft,
    Bot,
    BotRight,
}
