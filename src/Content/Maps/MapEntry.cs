using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>One line of a map file: something that stands on the lane.</summary>
public abstract record MapEntry
{
    private MapEntry()
    {
    }

    /// <summary>Across the lane, where the thing stands once the game has snapped it into place.</summary>
    public float X { get; init; }

    /// <summary>Along the lane, from where the army starts.</summary>
    public float Z { get; init; }

    /// <summary>Something that may stand behind a fence and slide from side to side.</summary>
    public abstract record Item : MapEntry
    {
        public int Armor { get; init; }
        public FenceKind Fence { get; init; }
        public bool Slides { get; init; }
    }

    public sealed record Gate(EItemType Stat, int Value) : Item;

    public sealed record Box(int Hp, bool HasDiamond) : Item;

    /// <summary>It draws its own armour: none, or 5 to 9 times the step.</summary>
    public sealed record GemRock(int ArmorStep) : Item;

    public sealed record ExperienceBox : Item;

    /// <summary>Its squad walks to the next pen up the lane.</summary>
    public sealed record Platform : Item;

    public sealed record Pen : MapEntry;

    public sealed record Enemy : MapEntry;

    /// <summary>A straight trail of coin stacks, which begins at the entry's place.</summary>
    public sealed record Coins(int Count, float Spacing, float ToX, int Abreast) : MapEntry
    {
        // A lone warrior between two stacks takes both.
        private const float SideBySide = 0.9f;

        public IEnumerable<Vector3> Stacks =>
            from row in Enumerable.Range(0, Count)
            let middle = float.Lerp(X, ToX, row / Math.Max(1f, Count - 1))
            from file in Enumerable.Range(0, Abreast)
            select new Vector3(middle + (file - (Abreast - 1) / 2f) * SideBySide, 0, Z + row * Spacing);
    }

    public sealed record Saw : MapEntry;

    public sealed record Fire : MapEntry;

    public sealed record Pad(bool SpeedsUp) : MapEntry;

    /// <summary>A target that falls over when it is shot.</summary>
    public sealed record Prop : MapEntry;

    /// <summary>The line at which the last stretch begins.</summary>
    public sealed record End : MapEntry;

    /// <summary>A row of the wall, with the hit points of its left, middle and right box.</summary>
    public sealed record Wall(IReadOnlyList<int> Hp) : MapEntry;

    public sealed record Finish : MapEntry;
}
