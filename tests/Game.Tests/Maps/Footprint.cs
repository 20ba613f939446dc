using Lanemarch.Content;

namespace Lanemarch.Game.Tests;

/// <summary>A rectangle of the lane that a map entry takes up, by its middle and its size.</summary>
internal readonly record struct Footprint(float X, float Z, float Width, float Depth)
{
    // Things may touch.
    private const float Slack = 0.01f;

    /// <summary>What an entry takes up. For a sliding item, that is all that it sweeps.</summary>
    public static IEnumerable<Footprint> Of(MapEntry entry, MapPlan plan)
    {
        if (entry is MapEntry.Coins trail)
            return trail.Stacks.Select(stack => new Footprint(stack.X, stack.Z, 0.9f, 0.9f));

        var (width, depth) = entry switch
        {
            MapEntry.Gate => (3.6f, 0.4f),
            MapEntry.Box => (1.9f, 1.7f),
            MapEntry.GemRock => (2, 1.8f),
            MapEntry.ExperienceBox => (1.9f, 1.9f),
            MapEntry.Platform => (2.8f, 2.4f),
            MapEntry.Pen pen => (4.8f, 1.2f + 0.9f * MathF.Ceiling(1.5f * plan.PlatformsOf(pen).Count())),
            MapEntry.Enemy => (1, 1),
            MapEntry.Saw or MapEntry.Fire => (1.6f, 1.6f),
            MapEntry.Pad => (2, 4),
            MapEntry.Prop => (1.1f, 0.2f),
            MapEntry.Wall => (8.2f, 1.7f),
            _ => (Lane.Width, 0.9f),
        };
        return entry is MapEntry.Item { Slides: true }
            ? [new Footprint(0, entry.Z, width + 2 * Lane.ItemSide, depth)]
            : [new Footprint(entry.X, entry.Z, width, depth)];
    }

    public bool Overlaps(Footprint other) =>
        Math.Abs(X - other.X) < (Width + other.Width) / 2 - Slack
        && Math.Abs(Z - other.Z) < (Depth + other.Depth) / 2 - Slack;
}
