namespace Lanemarch.Scripts;

/// <summary>How seldom a card is drawn. The names are shown as they stand.</summary>
public enum ERarity
{
    Common,
    Rare,
    Epic,
    Legend,
}
