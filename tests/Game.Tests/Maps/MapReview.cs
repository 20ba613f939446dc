using Lanemarch.Content;

namespace Lanemarch.Game.Tests;

/// <summary>Finds what makes a map unfair or untidy although the game can load it.</summary>
internal sealed class MapReview(MapPlan plan, int era)
{
    private const float ScrollSpeed = 5;

    /// <summary>A squad's last warrior arrives after 2.3 s, and the army meets the mat before the pen.</summary>
    private const float ShortestWayToPen = 16;

    /// <summary>Across a leader and one ring of warriors.</summary>
    private const float SmallArmy = 2.2f;

    /// <summary>How far that army moves sideways while the lane moves as far, which is a leisurely drag.</summary>
    private const float Stride = 0.25f;

    public IEnumerable<string> Faults() =>
        from fault in Frame().Concat(Overlaps()).Concat(Squads()).Concat(DeadEnds())
        let number = plan.Entries.TakeWhile(entry => !ReferenceEquals(entry, fault.Entry)).Count() + 1
        select $"{plan.Name}, entry {number}: {fault.Reason}";

    private IEnumerable<(MapEntry Entry, string Reason)> Frame()
    {
        var end = plan.Entries.OfType<MapEntry.End>().Single();
        var finish = plan.Entries.OfType<MapEntry.Finish>().Single();
        if (finish.Z / ScrollSpeed is < 40 or > 70)
            yield return (finish, "a run to it does not last 40 to 70 s");

        foreach (var entry in plan.Entries)
        {
            var belongsPastEnd = entry is MapEntry.Wall or MapEntry.Finish;
            if (belongsPastEnd != (entry.Z > end.Z))
                yield return (entry, "it stands on the wrong side of the end");
        }
    }

    private IEnumerable<(MapEntry Entry, string Reason)> Overlaps() =>
        from later in plan.Entries.Index()
        from earlier in plan.Entries.Take(later.Index).Index()
        where Footprint.Of(later.Item, plan).Any(footprint => Covers(earlier.Item, footprint))
        select (later.Item, $"it overlaps entry {earlier.Index + 1}");

    private IEnumerable<(MapEntry Entry, string Reason)> Squads()
    {
        foreach (var platform in plan.Entries.OfType<MapEntry.Platform>())
        {
            if (plan.PenOf(platform)!.Z - platform.Z < ShortestWayToPen)
                yield return (platform, "its squad cannot reach the pen before the army does");

            var from = platform.Slides ? Lane.ItemSide : platform.X;
            var leap = new Footprint((from + Lane.SidePath) / 2, platform.Z + 2, from - Lane.SidePath, 5);
            if (plan.Entries.Any(entry => entry is MapEntry.Saw or MapEntry.Fire && Covers(entry, leap)))
                yield return (platform, "its squad leaps into a hazard");
        }
    }

    // Follows every place across the lane that a small army can have reached alive, by way of every pen.
    private IEnumerable<(MapEntry Entry, string Reason)> DeadEnds()
    {
        var side = (int)((Lane.Reach - 0.8f) / Stride);
        List<int> places = [0];
        for (var z = 0f; z < Lane.Length; z += Stride)
        {
            var near = plan.Entries.Where(entry => Math.Abs(entry.Z - z) < SmallArmy).ToList();
            places = [.. places.SelectMany(place => new[] { place - 1, place, place + 1 }).Distinct()];
            places.RemoveAll(place => Math.Abs(place) > side);
            foreach (var entry in near)
            {
                bool IsTouched(int place) => Covers(entry, new Footprint(place * Stride, z, SmallArmy, SmallArmy));

                var isPen = entry is MapEntry.Pen && entry.Z >= z && entry.Z < z + Stride;
                places.RemoveAll(place => isPen ? !IsTouched(place) : Kills(entry) && IsTouched(place));
                if (places.Count > 0)
                    continue;

                yield return (entry, isPen ? "a small army cannot get to it" : "a small army cannot get past it");
                yield break;
            }
        }
    }

    // A box is no obstacle if it slides out of the way, or if two shots of a new army break it.
    private bool Kills(MapEntry entry) => entry is MapEntry.Saw or MapEntry.Fire
        || entry is MapEntry.Box { Slides: false } box && box.Hp > 2 * MathF.Pow(1.3f, era - 1);

    private bool Covers(MapEntry entry, Footprint area) => Footprint.Of(entry, plan).Any(area.Overlaps);
}
