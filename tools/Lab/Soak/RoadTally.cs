namespace Lanemarch.Lab;

/// <summary>
/// The kills and breaks of each road, over all campaigns, which steer the choice of the next road. A road that another
/// followed is judged too, and its break counted, but it is no kill.
/// </summary>
internal sealed class RoadTally
{
    private readonly Dictionary<string, Figures> roads = GameRoad.All.ToDictionary(road => road, _ => new Figures());

    public int Kills => Sum(road => road.Kills);
    public int InFrame => Sum(road => road.InFrame);
    public int InRun => Sum(road => road.InRun);
    public int Breaks => Sum(road => road.Breaks);

    /// <summary>The roads that no kill has come after.</summary>
    public string[] Unkilled
    {
        get
        {
            lock (roads)
                return [.. roads.Where(road => road.Value.Kills == 0).Select(road => road.Key)];
        }
    }

    /// <summary>
    /// Picks one at random, those killed least for their share the likeliest, so that every road gets many kills.
    /// </summary>
    public string Choose(IReadOnlyList<string> candidates, Random chance)
    {
        lock (roads)
        {
            var weights = candidates
                .Select(road => 1.0 / Math.Pow(1 + ((double)roads[road].Kills / GameRoad.Share(road)), 2))
                .ToArray();
            var pick = chance.NextDouble() * weights.Sum();
            for (var i = 0; i < candidates.Count; i++)
            {
                if ((pick -= weights[i]) < 0)
                    return candidates[i];
            }

            return candidates[^1];
        }
    }

    public void Count(GameKill kill, bool isBroken)
    {
        lock (roads)
        {
            var count = roads[kill.Road];
            (count.Kills, count.InFrame, count.InRun) =
                (count.Kills + 1, count.InFrame + (kill.InFrame ? 1 : 0), count.InRun + (kill.InRun ? 1 : 0));
            count.Breaks += isBroken ? 1 : 0;
            count.Followed += kill.Earlier.Count > 0 ? 1 : 0;
        }
    }

    /// <summary>Counts a road that another followed, as the books between the two showed it.</summary>
    public void CountTaken(string road, bool isBroken)
    {
        lock (roads)
        {
            var count = roads[road];
            (count.Taken, count.Breaks) = (count.Taken + 1, count.Breaks + (isBroken ? 1 : 0));
        }
    }

    /// <summary>Such as "PlayBtn 20 (7 in frame, 12 in run, 4 after another road, 3 before one, 3 broke)".</summary>
    public override string ToString()
    {
        lock (roads)
        {
            return string.Join(", ", roads.Select(road =>
            {
                var count = road.Value;
                List<string> parts =
                [
                    $"{count.InFrame} in frame",
                    .. count.InRun > 0 ? [$"{count.InRun} in run"] : Array.Empty<string>(),
                    .. count.Followed > 0 ? [$"{count.Followed} after another road"] : Array.Empty<string>(),
                    .. count.Taken > 0 ? [$"{count.Taken} before one"] : Array.Empty<string>(),
                    .. count.Breaks > 0 ? [$"{count.Breaks} broke"] : Array.Empty<string>(),
                ];
                return $"{road.Key} {count.Kills} ({string.Join(", ", parts)})";
            }));
        }
    }

    private int Sum(Func<Figures, int> figure)
    {
        lock (roads)
            return roads.Values.Sum(figure);
    }

    private sealed class Figures
    {
        public int Kills { get; set; }
        public int InFrame { get; set; }
        public int InRun { get; set; }
        public int Breaks { get; set; }

        /// <summary>The kills that came after the road, with other roads before it in the same life.</summary>
        public int Followed { get; set; }

        /// <summary>The times the road was taken with another after it.</summary>
        public int Taken { get; set; }
    }
}
