namespace Lanemarch.Lab;

/// <summary>The kills and breaks of each road, over all campaigns, which steer the choice of the next road.</summary>
internal sealed class RoadTally
{
    private readonly Dictionary<string, (int Kills, int Breaks)> roads =
        GameRoad.All.ToDictionary(road => road, _ => (0, 0));

    public int Kills => Sum(road => road.Kills);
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

    public void Count(string road, bool isBroken)
    {
        lock (roads)
        {
            var (kills, breaks) = roads[road];
            roads[road] = (kills + 1, breaks + (isBroken ? 1 : 0));
        }
    }

    /// <summary>Such as "PlayBtn 20 (3 broke), Summon1Btn 18".</summary>
    public override string ToString()
    {
        lock (roads)
        {
            return string.Join(", ", roads.Select(road => road.Value.Breaks > 0
                ? $"{road.Key} {road.Value.Kills} ({road.Value.Breaks} broke)"
                : $"{road.Key} {road.Value.Kills}"));
        }
    }

    private int Sum(Func<(int Kills, int Breaks), int> figure)
    {
        lock (roads)
            return roads.Values.Sum(figure);
    }
}
