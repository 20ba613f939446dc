using Lanemarch.Content;
using Lanemarch.Scripts;

namespace Lanemarch.Harness;

/// <summary>
/// What it is worth to the army to stand at each place of the lane ahead, in rows one unit apart, and the best way
/// through those places.
/// </summary>
internal sealed class RouteChart
{
    public const int Rows = 24;

    private const float ColumnWidth = 0.25f;
    private const int Columns = (int)(2 * Lane.Reach / ColumnWidth) + 1;

    /// <summary>How fast the finger drags the army: it crosses the lane in about 1.3 s.</summary>
    private const int ColumnsPerRow = 5;

    private const float CostOfAColumn = 0.01f;
    private const float WarriorRadius = 0.28f;
    private const float Caution = 0.25f;

    private readonly PlayerController army = PlayerController.Instance;
    private readonly float[,] worths = new float[Rows, Columns];
    private readonly float[] warriors;
    private readonly float radius;

    public RouteChart()
    {
        warriors = [.. army.Units.Select(warrior => warrior.Owner.LocalPosition.X)];
        radius = army.Units.Max(warrior => Math.Abs(warrior.Owner.LocalPosition.Z)) + WarriorRadius;
    }

    /// <summary>Something that counts once, whichever warrior touches it.</summary>
    public void Touch(Vector3 place, float halfWidth, float worth)
    {
        var reach = halfWidth + WarriorRadius + (worth < 0 ? Caution : -Caution / 2);

        // Half of it lies a row early, or the way would be left so late that the smallest slip misses it.
        var row = Math.Max(0, Ahead(place) - radius);
        Add(place.X, reach, row - 1, row + (worth < 0 ? 2 * radius : 0), share => share > 0 ? worth / 2 : 0);
    }

    /// <summary>Something that kills, from so far before its place. The more it would kill, the worse.</summary>
    public void Danger(Vector3 place, float halfWidth, float before, float cost) => Add(
        place.X,
        halfWidth + WarriorRadius + Caution,
        Ahead(place) - before - radius - 1,
        Ahead(place) + halfWidth + radius,
        share => share > 0 ? -cost * (0.3f + share) : 0);

    /// <summary>Something that is worth so much for each row in which the whole army fires at it.</summary>
    public void Target(Vector3 place, float halfWidth, float worth) =>
        Add(place.X, halfWidth, Ahead(place) - army.Units[0].Range - 3, Ahead(place) - 2, share => share * worth);

    public float Ahead(Vector3 place) => place.Z - army.Owner.Position.Z;

    /// <summary>The x at which the best way begins.</summary>
    public float BestPlace()
    {
        var first = Math.Min(ColumnOf(army.leftLimit), ColumnOf(army.rightLimit));
        var last = ColumnOf(army.rightLimit);
        for (var row = Rows - 2; row >= 0; row--)
        {
            for (var column = first; column <= last; column++)
                worths[row, column] += BestStep(row + 1, column).Worth;
        }

        var here = Math.Clamp(ColumnOf(army.Owner.Position.X), first, last);
        return Math.Max(army.leftLimit, Math.Min(XOf(BestStep(0, here).Column), army.rightLimit));

        (int Column, float Worth) BestStep(int row, int from)
        {
            var best = (Column: from, Worth: float.MinValue);
            for (var to = Math.Max(first, from - ColumnsPerRow); to <= Math.Min(last, from + ColumnsPerRow); to++)
            {
                var worth = worths[row, to] - CostOfAColumn * Math.Abs(to - from);
                if (worth > best.Worth)
                    best = (to, worth);
            }

            return best;
        }
    }

    private static int ColumnOf(float x) => (int)MathF.Round((x + Lane.Reach) / ColumnWidth);

    private static float XOf(int column) => column * ColumnWidth - Lane.Reach;

    private void Add(float x, float reach, float from, float to, Func<float, float> worthOfShare)
    {
        var (firstRow, lastRow) = (Math.Max(0, (int)MathF.Floor(from)), Math.Min(Rows - 1, (int)MathF.Floor(to)));
        for (var column = 0; column < Columns && firstRow <= lastRow; column++)
        {
            var inLine = 0f;
            foreach (var warrior in warriors)
                inLine += Math.Abs(XOf(column) + warrior - x) <= reach ? 1 : 0;

            var worth = worthOfShare(inLine / warriors.Length);
            for (var row = firstRow; row <= lastRow; row++)
                worths[row, column] += worth;
        }
    }
}
