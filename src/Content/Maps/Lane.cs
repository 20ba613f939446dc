using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>The measures of the lane that maps, items and the floor agree on.</summary>
public static class Lane
{
    /// <summary>How far to either side a warrior can be steered.</summary>
    public const float Reach = 4;

    public const float Width = 9;

    /// <summary>The furthest that anything may stand along the lane.</summary>
    public const float Length = 400;

    /// <summary>The x of the right-hand place for items; the left-hand one mirrors it.</summary>
    public const float ItemSide = 2;

    /// <summary>Like <see cref="ItemSide"/>, for wooden boxes.</summary>
    public const float BoxSide = 2.75f;

    /// <summary>The x of the path beside the lane on which squads walk and pens stand.</summary>
    public const float SidePath = Player.PenPathX;
}
