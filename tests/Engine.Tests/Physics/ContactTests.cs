/*
 * Places a few bodies, attaches probes through Heard, steps the host and compares the shared diary
 * with the expected lines. AssertNoted takes only the lines since the previous check, so a test
 * with several checks follows the contacts step by step. Bodies stand at the origin unless At
 * moves them, which is why many of them overlap from the first step. A contact is noted only for
 * the objects that carry a probe.
 */
namespace Lanemarch.Engine.Tests;

/// <summary>Which contacts are reported, to whom, and in which order.</summary>
public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void A_walking_warrior_and_an_item_on_the_scrolling_lane_both_hear_of_their_collision()
    {
        var lane = Host.Spawn(new SceneObject("lane"));
        var warrior = Heard(Warrior());
        Heard(Item("gate")).Under(lane).At(0, 0, 3);

        // In one second the lane moves the gate by 5, from z = 3 to z = -2. With half a gate of
        // 0.5 and a warrior's radius of 0.3, they touch between 0.8 and -0.8, so the contact both
        // begins and ends.
        Scroll(lane, seconds: 1);

        AssertNoted("warrior hits gate", "gate hits warrior", "warrior parts from gate", "gate parts from warrior");
        Assert.Equal(Vector3.Zero, warrior.Position);
    }

    [Fact]
    public void A_parked_warrior_sets_off_its_platform_only_once_it_walks()
    {
        var warrior = Warrior(isKinematic: true);
        Heard(Item("platform"));
        Host.Step(3);
        AssertNoted();

        warrior.Get<RigidBody>().IsKinematic = false;
        Host.Step(3);
        AssertNoted("platform hits warrior");
    }

    [Fact]
    public void Warriors_do_not_push_each_other()
    {
        var (left, right) = (Warrior(), Warrior().At(0.1f, 0, 0));

        Host.Play(0.5f);

        // Capsules of radius 0.3 that stand 0.1 apart overlap deeply, so any push would show in
        // these exact positions.
        Assert.Equal((Vector3.Zero, new Vector3(0.1f, 0, 0)), (left.Position, right.Position));
    }

    [Theory]
    [InlineData("solid")]
    [InlineData("trigger")]
    [InlineData("kinematic")]
    [InlineData("walking")]
    public void A_trigger_reports_enter_stay_and_exit_against_any_collider(string kind)
    {
        var pad = Heard(Item("pad", isTrigger: true));
        var other = kind is "solid" or "trigger" ? Item(kind, kind == "trigger") : Warrior(kind, kind == "kinematic");

        Host.Step(4);
        other.At(5, 0, 0);
        Host.Step(2);

        AssertNoted($"pad enters {kind}", $"pad leaves {kind}");
        // The first of the four steps enters and the other three stay. The step after the move
        // leaves without counting as a stay.
        Assert.Equal(3, pad.Get<ContactProbe>().Stays);
    }

    [Fact]
    public void Colliders_follow_the_turn_and_scale_of_their_parents_down_to_nothing()
    {
        var holder = Host.Spawn(new SceneObject("holder")).At(3, 0, 0);
        Item("beam", new Vector3(0.2f, 1, 4)).Under(holder);
        Heard(Warrior());

        // The beam reaches 2 either way along z. Turned, it covers x from 1 to 5 and misses the
        // warrior's radius of 0.3. Scaled by 1.5, it covers 0 to 6 and touches.
        holder.Turned(0, 90, 0);
        Host.Step();
        AssertNoted();

        holder.Scaled(1.5f);
        Host.Step();
        AssertNoted("warrior hits beam");

        // The holder is put right on the warrior, so only the lost size can end the contact.
        holder.At(0, 0, 0).Scaled(0);
        Host.Step();
        AssertNoted("warrior parts from beam");
    }

    [Fact]
    public void Layers_that_are_kept_apart_ignore_each_other_until_one_changes()
    {
        Physics.KeepApart(3, 31);
        var warrior = Heard(Warrior()).OnLayer(3);
        Item("scenery").OnLayer(31);
        Item("box").With(new ContactProbe { Entered = _ => warrior.Layer = 4 });

        Host.Step();
        AssertNoted("warrior hits box");
        // The layer was changed inside a callback of the step before, and the contact with the
        // scenery begins in the step after it.
        Host.Step();
        AssertNoted("warrior hits scenery");
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("parent destroyed")]
    [InlineData("collider off")]
    public void What_a_callback_removes_has_no_further_contacts(string how)
    {
        var holder = Host.Spawn(new SceneObject("holder"));
        var saw = Item("saw", isTrigger: true).Under(holder);
        Heard(saw, _ =>
        {
            saw.Active = how != "deactivated";
            saw.Get<Collider>().Enabled = how != "collider off";
            // Matches both "destroyed" and "parent destroyed"; the inner choice then picks the saw
            // or its holder.
            if (how.EndsWith("destroyed", StringComparison.Ordinal))
                (how == "destroyed" ? saw : holder).Destroy();
        });
        Heard(Warrior("first").At(-0.5f, 0, 0));
        Heard(Warrior("second").At(0.5f, 0, 0));

        Host.Step(3);

        // Both warriors overlap the saw in the first step. Once it is gone, the second is not
        // reported, and the first warrior's own probe does not hear of the contact either.
        AssertNoted("saw enters first");
    }

    [Fact]
    public void A_reused_object_meets_again_what_it_was_touching()
    {
        Warrior();
        var coin = Heard(Item("coin", isTrigger: true));
        Host.Step();

        coin.Active = false;
        coin.Active = true;
        Host.Step();

        // Switching off between two steps drops the contact without a "leaves" line, so the next
        // step enters again.
        AssertNoted("coin enters warrior", "coin enters warrior");
    }

    [Fact]
    public void A_failing_callback_keeps_nobody_else_from_hearing()
    {
        Heard(Item("box"), _ => throw new NotSupportedException());
        Heard(Warrior());

        // The exception surfaces only after the remaining callbacks have run, wrapped in one that
        // names the object whose callback failed.
        var failure = Assert.Throws<InvalidOperationException>(() => Host.Step());

        Assert.Contains("box", failure.Message, StringComparison.Ordinal);
        AssertNoted("box hits warrior", "warrior hits box");
    }

    [Fact]
    public void The_circle_search_looks_along_z_at_the_layers_it_is_given()
    {
        var far = Item("far").At(2, 0, 50).OnLayer(5).Turned(0, 0, 45);
        var near = Item("near").At(2, 0, 0).OnLayer(6);

        Assert.Same(far, Physics.FirstInCircle(new Vector2(2, 0), 0.1f, ~0)?.Owner);
        Assert.Same(near, Physics.FirstInCircle(new Vector2(2, 0), 0.1f, 1 << 6)?.Owner);
        // Turned by 45 degrees, the far box has a corner 0.707 from its centre, at x = 1.293. A
        // radius of 1.35 reaches it but not the near box, whose side is at 1.5, and a radius of
        // 1.25 reaches neither.
        Assert.Same(far, Physics.FirstInCircle(Vector2.Zero, 1.35f, ~0)?.Owner);
        Assert.Null(Physics.FirstInCircle(Vector2.Zero, 1.25f, ~0));
        // This point lies inside the bounds of the turned box but outside the box itself, so a
        // search by bounds alone would fail here.
        Assert.Null(Physics.FirstInCircle(new Vector2(2.6f, 0.6f), 0.1f, 1 << 5));
    }
}
