namespace lib.wuq.UI.Grid;

/// <summary>The way in which a grid grows as it gains lines.</summary>
public enum BasicDirection
{
    Vertical,
    Horizontal,
}
