namespace Lanemarch.Content;

internal sealed partial class Tile
{
    /// <summary>Markings lie this far above the ground: enough not to flicker, and still under every shadow.</summary>
    private const float MarkingLift = 0.012f;

    private const float Horizon = 50;

    /// <summary>The land on both sides, in bands of the given colours.</summary>
    public void Land(params Color[] colors)
    {
        Bands(-Horizon, PathEdge, 10, colors);
        Bands(LaneEdge, Horizon, 10, colors);
    }

    /// <summary>Covers the ground between two x with bands that take the colours in turn.</summary>
    public void Bands(float left, float right, int count, params Color[] colors)
    {
        var depth = Length / count;
        for (var i = 0; i < count; i++)
            solid.Quad(colors[i % colors.Length], right - left, depth).At((left + right) / 2, 0, (i + 0.5f) * depth);
    }

    /// <summary>Covers the ground between two x with slabs. The joints lie beside them, not under them.</summary>
    public void Pave(float left, float right, Paving paving)
    {
        var (last, depth) = (2 * paving.Columns, Length / paving.Rows);
        var strays = Enumerable.Range(0, paving.Rows * (last + 1))
            .Select(_ => chance.InsideUnitCircle() * paving.Stray).ToArray();
        for (var row = 0; row < paving.Rows; row++)
        {
            for (var first = -(row % 2); first < last; first += 2)
            {
                var columns = Enumerable.Range(first, 3).Where(column => column >= 0 && column <= last).ToArray();
                var near = columns.Select(column => Corner(column, row));
                var far = columns.Select(column => Corner(column, row + 1));
                Slab(paving, [.. near, .. far.Reverse()]);
            }
        }

        Vector3 Corner(int column, int row)
        {
            var stray = strays[row % paving.Rows * (last + 1) + column];
            var x = float.Lerp(left, right, column / (float)last) + (column % last == 0 ? 0 : stray.X);
            return new Vector3(x, 0, row * depth + stray.Y + ((column + row) % 2 == 0 ? paving.Point : -paving.Point));
        }
    }

    /// <summary>Kerbs at both outer edges, and a flat one between path and lane, which squads walk over.</summary>
    public void Kerbs(int stones, params Color[] colors)
    {
        const float Height = 0.22f;
        var depth = Length / stones;
        for (var i = 0; i < stones; i++)
        {
            var (color, z) = (colors[i % colors.Length], (i + 0.5f) * depth);
            var stone = new MeshBuilder().TaperedBox(color, new(0.47f, depth), new(0.3f, depth - 0.11f), Height).Build();
            solid.Add(stone).At(LaneEdge + 0.15f, Height / 2, z)
                .Add(stone).At(PathEdge - 0.15f, Height / 2, z)
                .Quad(color, 0.3f, depth).At(-LaneEdge - 0.1f, 1.5f * MarkingLift, z);
        }
    }

    /// <summary>Paints something flat on the ground at even steps along the tile.</summary>
    public void Mark(MeshBuilder marking, float x, float z, int count = 1) =>
        solid.Add(marking).At(x, MarkingLift, z).Repeated(count, new Vector3(0, 0, Length / count));

    /// <summary>Moss or snow that creeps over both edges of the lane in soft lobes.</summary>
    public void Fringe(Color color, float reach)
    {
        const int Lobes = 24, Steps = 6;
        const float Depth = Length / Lobes;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var lobe = 0; lobe < Lobes; lobe++)
            {
                var bulge = reach * chance.Between(0.15f, 0.7f);
                var rim = Enumerable.Range(0, Steps + 1).Select(step => float.SinCosPi(step / (float)Steps))
                    .Select(at => new Vector2(-0.3f * reach - bulge * at.SinPi * at.SinPi, Depth / 2 * at.CosPi));
                solid.Patch(color, [new(0, Depth / 2), .. rim, new(0, -Depth / 2)])
                    .Scaled(side, 1, 1).At(side * LaneEdge, MarkingLift / 2, (lobe + 0.5f) * Depth);
            }
        }
    }

    /// <summary>Strews something flat over both halves of the lane, each time at another angle and size.</summary>
    public void Strew(MeshBuilder litter, int count, (float Least, float Most) fromMiddle)
    {
        var mesh = litter.Build();
        for (var i = 0; i < count; i++)
        {
            var x = chance.Between(fromMiddle.Least, fromMiddle.Most) * (i % 2 == 0 ? 1 : -1);
            solid.Add(mesh).Scaled(chance.Between(0.75f, 1.25f)).Turned(0, chance.Between(0f, 360f), 0)
                .At(x, MarkingLift / 2, (i + chance.Between(0.2f, 0.8f)) * Length / count);
        }
    }

    private void Slab(Paving paving, Vector3[] outline)
    {
        var box = outline.Aggregate(new Bounds(outline[0], outline[0]), (bounds, corner) => bounds.Including(corner));
        var centre = (box.Min + box.Max) / 2;
        var shrink = new Vector3(1 - paving.JointWidth / box.Size.X, 1, 1 - paving.JointWidth / box.Size.Z);
        Vector3[] face = [.. outline.Select(corner => centre + (corner - centre) * shrink)];
        var color = AnyOf(paving.Slabs);
        solid.Add(new Surface(paving.Joint).Tube(outline, face).ToMesh());
        solid.Patch(color, [.. face.Select(corner => new Vector2(corner.X, corner.Z))])
            .Painted(corner => color.Lighter(corner.Z > centre.Z ? 0.07f : 0));
    }
}
