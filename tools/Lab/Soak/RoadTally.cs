namespace Lanemarch.Lab;

/// <summary>The kills and breaks of each road, over all campaigns, which steer the choice of the next road.</summary>
internal sealed class RoadTally
{
    private readonly Dictionary<string, (int Kills, int InFrame, int Breaks)> roads =
        GameRoad.All.ToDictionary(road => road, _ => (0, 0, 0));

    public int Kills => Sum(road => road.Kills);
    public int InFrame => Sum(road => road.InFrame);
    public int Breaks => Sum(road => road.Breaks);

    /// <summary>Picks one at random, those killed least the likeliest, so that every road gets many kills.</summary>
    public string Choose(IReadOnlyList<string> candidates, Random chance)
    {
        lock (roads)
        {
            var weights = candidates.Select(road => 1.0 / Math.Pow(1 + roads[road].Kills, 2)).ToArray();
            var pick = chance.NextDouble() * weights.Sum();
            for (var i = 0; i < candidates.Count; i++)
            {
                if ((pick -= weights[i]) < 0)
                    return candidates[i];
            }

            return candidates[^1];
        }
    }

    public void Count(string road, bool inFrame, bool isBroken)
    {
        lock (roads)
        {
            var (kills, framed, breaks) = roads[road];
            roads[road] = (kills + 1, framed + (inFrame ? 1 : 0), breaks + (isBroken ? 1 : 0));
        }
    }

    /// <summary>Such as "PlayBtn 20 (7 in frame, 3 broke), Summon1Btn 18 (5 in frame)".</summary>
    public override string ToString()
    {
        lock (roads)
        {
            return string.Join(", ", roads.Select(road =>
            {
                var (kills, inFrame, breaks) = road.Value;
                var broken = breaks > 0 ? $", {breaks} broke" : "";
                return $"{road.Key} {kills} ({inFrame} in frame{broken})";
            }));
        }
    }

    private int Sum(Func<(int Kills, int InFrame, int Breaks), int> figure)
    {
        lock (roads)
            return roads.Values.Sum(figure);
    }
}
