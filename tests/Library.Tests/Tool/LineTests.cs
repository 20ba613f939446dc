/*
 * Checks the path from a list of points to a drawn and solid line: the curve that supplies points,
 * the smoother that replaces a line's points and builds its collider, and the merging of finished
 * strokes into one view. The line tests start from the same right-angled corner, or from its first
 * points, and spawn it through one helper. Results are read from the points, the mesh and the
 * physics query.
 */
using lib.wuq.Tool.CombineMesh;
using lib.wuq.Tool.LineRenderer;

namespace Lanemarch.Library.Tests;

public sealed class LineTests : HostedTest
{
    private static readonly Vector3[] Corner = [Vector3.Zero, new(10, 0, 0), new(10, 10, 0)];

    [Fact]
    public void A_curve_clamps_its_share_and_its_sections_leave_the_end_out()
    {
        var curve = new BezierCurve([Vector3.Zero, new(0, 64, 0), new(64, 64, 0), new(64, 0, 0)]);

        // Four sections sample the shares 0, 0.25, 0.5 and 0.75. At 0.25, y is 64 * 3 * 0.75 *
        // 0.75 * 0.25 = 27 from the second point plus 9 from the third, which makes 36.
        Assert.Equal([Vector3.Zero, new(10, 36, 0), new(32, 48, 0), new(54, 36, 0)], curve.GetSegments(4));
        Assert.Equal((curve.StartPosition, curve.EndPosition), (curve.GetSegment(-1), curve.GetSegment(2)));
    }

    [Fact]
    public void Smoothing_swings_out_round_a_corner_and_redraws_the_line()
    {
        var smoother = SpawnLine(Corner);

        smoother.Smooth();

        var points = smoother.Line.Points;
        // Ten points stand for each of the two stretches, and the mesh has two vertices per point.
        // Index 5 is therefore halfway along the first stretch, pushed 0.75 below it, and index 10
        // is the corner itself.
        Assert.Equal((20, 40), (points.Count, smoother.Get<MeshView>().Mesh!.Vertices.Length));
        AssertNear(new Vector3(5, -0.75f, 0), points[5]);
        AssertNear(Corner[1], points[10]);
        AssertNear(new Vector3(10.576f, 1.616f, 0), points[12]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_line_without_a_corner_stays_as_it_is(int count)
    {
        var smoother = SpawnLine(Corner[..count]);

        smoother.Smooth();

        Assert.Equal(Corner[..count], smoother.Line.Points);
    }

    [Fact]
    public void A_solid_line_has_one_collider_with_every_triangle_in_both_windings()
    {
        var smoother = SpawnLine(Corner);

        smoother.GenerateMeshCollider();
        // Generating again must not leave a second collider behind.
        smoother.GenerateMeshCollider();

        var collider = Assert.Single(smoother.Owner.FindAllInChildren<Collider>());
        var mesh = Assert.IsType<ColliderShape.Triangles>(collider.Shape).Mesh;
        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position);
        var sides = corners.Chunk(3).Select(c => Math.Sign(Vector3.Cross(c[1] - c[0], c[2] - c[0]).Z));
        // Two stretches give two triangles each. The four come first in one winding and then again
        // in the other, hence four signs of -1 before four of 1.
        Assert.Equal([-1, -1, -1, -1, 1, 1, 1, 1], sides);
        Assert.Same(collider, Physics.FirstInCircle(new Vector2(5, 0), 0.1f, layerMask: 1));
        // This point lies between the two arms of the corner, which the collider must not fill.
        Assert.Null(Physics.FirstInCircle(new Vector2(5, 4), 0.1f, layerMask: 1));
    }

    [Fact]
    public void Combining_leaves_one_view_that_holds_the_active_pieces_in_their_places()
    {
        var stroke = SpawnLine(Corner[..2]).Line.Bake();
        var group = new SceneObject("Group", Piece(1), Piece(2), Piece(3).Inactive());
        Host.Spawn(group.With(new MeshView(), new CombineMeshExample()));

        Host.Step();

        var view = Assert.Single(group.FindAllInChildren<MeshView>());
        // The upper bound is 2 and not 3, so the inactive piece was left out.
        Assert.Equal((true, 1, 2), (view.IsRunning, view.WorldBounds.Min.Z, view.WorldBounds.Max.Z));

        SceneObject Piece(float z) => new SceneObject("Piece").At(0, 0, z).With(new MeshView(stroke, Materials.Lit));
    }

    private LineRendererSmoother SpawnLine(Vector3[] points)
    {
        var smoother = new LineRendererSmoother { Line = new LineView { Points = points } };
        Host.Spawn(new SceneObject("Line").With(new MeshView(), smoother.Line, smoother));
        return smoother;
    }
}
