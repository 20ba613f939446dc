/*
 * Checks components that set an object's position or angle: following a target, turning at a
 * speed, holding an angle, rounding to a grid and jumping to a nearby collider. Following and
 * turning happen as the host advances, while the two snapping tools act when their method is
 * called.
 */
using lib.wuq.SnapSystem;
using lib.wuq.Tool;

namespace Lanemarch.Library.Tests;

public sealed class PlacementTests : HostedTest
{
    [Fact]
    public void A_follower_stays_behind_and_switches_off_when_its_target_is_gone()
    {
        var target = Host.Spawn(new SceneObject("Target").At(1, 2, 3));
        var follower = Host.Spawn(new FollowTransform { following = target });

        target.Destroy();
        Host.Step(2);

        Assert.Equal((new Vector3(1, 2, 3), false), (follower.Owner.Position, follower.Enabled));
    }

    [Fact]
    public void A_wheel_turns_only_while_started_and_what_stays_in_angle_does_not_turn_with_it()
    {
        var rotater = Host.Spawn(new Rotater());
        var cabin = new SceneObject("Cabin").With(new StayInAngle { eulerAngle = new(0, 30, 0) }).Under(rotater.Owner);
        Host.Play(0.25f);

        rotater.SetSpeed(0.25f);
        rotater.StartRotate();
        Host.Play(1);
        rotater.StopRotate();
        Host.Play(0.25f);

        // Speed counts turns per second: 0.25 * 360 * 1 s = 90 degrees. Had the quarter seconds
        // before the start and after the stop counted too, it would be 135.
        AssertNear(new Vector3(0, 0, 90), rotater.Owner.LocalAngles);
        AssertNear(new Vector3(0, 30, 0), Euler.Of(cabin.Rotation));
    }

    /// <summary>
    /// With size 1, 2.5 goes down to 2 but 3.5 goes up to 4. With size 0.5 the first two are
    /// already multiples, and -0.8 / 0.5 = -1.6 rounds to -2, which is -1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 4, -1)]
    [InlineData(0.5f, 2.5f, 3.5f, -1)]
    [InlineData(0, 2.5f, 3.5f, -0.8f)]
    public void Halves_snap_to_the_even_neighbour_and_size_zero_moves_nothing(float size, float x, float y, float z)
    {
        var snap = Host.Spawn(new GridSnap { gridSize = size });
        snap.Owner.At(2.5f, 3.5f, -0.8f);

        snap.SnapToGrid();

        Assert.Equal(new Vector3(x, y, z), snap.Owner.Position);
    }

    [Fact]
    public void A_snapper_goes_to_a_near_collider_of_its_layers_at_any_depth()
    {
        // This collider is nearer to the snapper than the slot, so the layer mask has to rule it
        // out.
        Host.Spawn(new SceneObject("OtherLayer").With(new Collider()));
        var slot = Host.Spawn(new SceneObject("Slot").At(0.55f, 0, 7).OnLayer(3).With(new Collider()));
        var snapper = Host.Spawn(new ObjectSnapper { snapLayer = 1 << 3 });

        snapper.TrySnapToTarget();
        Assert.Equal((slot, slot.Position), (snapper.gojToSnap, snapper.Owner.Position));

        snapper.Owner.At(-0.1f, 0, 0);
        snapper.TrySnapToTarget();
        // The slot is now 0.65 away in x instead of 0.55, which is out of reach: the earlier find
        // is cleared and the position stays.
        Assert.Equal((null, -0.1f), (snapper.gojToSnap, snapper.Owner.Position.X));
    }
}
