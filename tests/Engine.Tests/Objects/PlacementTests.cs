/*
 * Builds small hierarchies of objects and compares their world values with their local ones,
 * without spawning any of them into a scene.
 */
namespace Lanemarch.Engine.Tests;

/// <summary>Positions, turns and scales down a hierarchy.</summary>
public sealed class PlacementTests : EngineTest
{
    [Fact]
    public void An_object_keeps_its_place_in_the_world_under_a_new_parent_and_then_follows_it()
    {
        var parent = new SceneObject("parent").At(1, 2, 3).Turned(0, 90, 0).Scaled(2);
        var child = new SceneObject("child").At(5, 2, 3).Turned(30, 0, 0);
        var forward = child.Forward;

        child.MoveUnder(parent);
        // The child lies 4 along x from the parent. Undoing the yaw of 90 degrees turns that into
        // 4 along z, and the scale of 2 halves it.
        AssertNear(new Vector3(0, 0, 2), child.LocalPosition);
        AssertNear(forward, child.Forward);
        AssertNear(Vector3.One, child.WorldScale);

        parent.At(0, 0, 0);
        AssertNear(new Vector3(4, 0, 0), child.Position);
    }

    [Fact]
    public void Positive_pitch_looks_down_and_angles_read_back()
    {
        var camera = new SceneObject("camera").Turned(30, 20, -10);

        Assert.Equal(-0.5f, camera.Forward.Y, 0.001f);
        AssertNear(new Vector3(30, 20, -10), camera.LocalAngles, 0.01f);
    }

    [Fact]
    public void A_scale_of_zero_yields_no_NaN()
    {
        var (gone, child) = (new SceneObject("gone").Scaled(0), new SceneObject("child").At(1, 1, 1));

        child.MoveUnder(gone);
        child.Position = new Vector3(7);
        gone.Scaled(1);

        // Under a scale of zero no local position can be worked out from a world one, so the
        // child's has to stay at one through the move and the assignment of 7.
        Assert.Equal((Vector3.One, Vector3.One), (child.Position, child.WorldScale));
    }
}
