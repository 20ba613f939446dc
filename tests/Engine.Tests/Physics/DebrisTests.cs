/*
 * Drops bodies, plays the host for a while and checks where they end up, how fast they still are
 * and what their probes noted. The cubes of PhysicsTest are the usual debris, and Throw gives them
 * a random speed and spin. Later tests turn to what surrounds the fall: bodies that lie dormant,
 * drawing between physics steps, repeatable results and steps without allocation. Those that need
 * another frame rate or a fresh run call Restart before they spawn anything.
 */
namespace Lanemarch.Engine.Tests;

/// <summary>Solid bodies that fall.</summary>
public sealed class DebrisTests : PhysicsTest
{
    [Fact]
    public void A_body_falls_under_gravity_and_drag_slows_it()
    {
        var (stone, feather) = (Cube(), Cube().At(5, 0, 0));
        feather.Get<RigidBody>().Drag = 2;

        Host.Play(1);

        AssertNear(Axis.Down * 9.81f, stone.Get<RigidBody>().Velocity);
        // Each step of 0.02 s adds speed before it moves the body, so 50 steps fall 9.81 * 0.0004
        // * 1275, about 5.00, where the exact formula gives 4.905.
        AssertNear(Axis.Down * 5, stone.Position, 0.01f);
        // Adding 0.196 and then keeping 96 percent of the speed in each of 50 steps comes to about
        // 4.10.
        AssertNear(Axis.Down * 4.1f, feather.Get<RigidBody>().Velocity, 0.1f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void Debris_comes_to_rest_on_a_thin_floor_and_rides_the_lane_exactly_once(float height)
    {
        var lane = Host.Spawn(new SceneObject("lane"));
        Floor().Under(lane);
        var cube = Heard(Cube()).Under(lane).At(1, height, 20);

        // The lane moves by 20 in four seconds, which takes the cube from z = 20 to 0. Were it
        // carried both by its parent and by the moving floor, it would end up near -20. From a
        // height of 30 it lands at about 24 a second, or 0.48 a step, far more than the floor's
        // thickness of 0.02.
        Scroll(lane, seconds: 4);

        AssertNoted("cube hits floor");
        AssertNear(new Vector3(1, 0.1f, 0), cube.Position, 0.05f);
    }

    [Fact]
    public void Tumbling_debris_of_every_shape_ends_up_on_the_floor_and_stops_sliding()
    {
        Floor();
        ColliderShape[] shapes =
        [
            new ColliderShape.Box(new Vector3(0.2f)), new ColliderShape.Box(new Vector3(1.6f, 0.25f, 0.08f)),
            new ColliderShape.Sphere(0.2f), new ColliderShape.Capsule(0.1f, 0.5f),
        ];
        // ToList makes each throw happen once; a lazy sequence would spawn and throw new cubes at
        // each enumeration.
        var bodies = Enumerable.Range(0, 80).Select(i => Throw(Cube().At(0, 2, i * 0.3f))).ToList();
        for (var i = 0; i < bodies.Count; i++)
            bodies[i].Get<Collider>().Shape = shapes[i % shapes.Length];

        Host.Play(8);

        // The upper bound rules out a plank left standing on its end, whose centre would be at
        // 0.8, and the lower one a body sunk into the floor.
        Assert.All(bodies, body => Assert.InRange(body.Owner.Position.Y, 0.02f, 0.5f));
        Assert.All(bodies, body => Assert.InRange(body.Velocity.Length(), 0, 0.3f));
    }

    [Fact]
    public void One_cube_rests_on_another()
    {
        Floor();
        Cube("lower").At(0, 0.1f, 0);
        var upper = Heard(Cube("upper")).At(0, 0.5f, 0);

        Host.Play(2);

        Assert.Equal("upper hits lower", Diary[0]);
        // The lower cube's top is at 0.2, and half a cube more gives 0.3.
        AssertNear(new Vector3(0, 0.3f, 0), upper.Position, 0.05f);
    }

    [Fact]
    public void A_coin_that_turns_into_a_resting_trigger_on_landing_lies_on_the_floor_and_can_be_picked_up()
    {
        Floor();
        var coin = Cube("coin").At(0, 3, 0);
        // Both flags change within the landing callback, so the coin stops where it touched and
        // does not fall through the floor as a trigger.
        Heard(coin, _ => (coin.Get<RigidBody>().IsKinematic, coin.Get<Collider>().IsTrigger) = (true, true));

        Host.Play(2);
        // The warrior is spawned only now, so the coin's last line comes from the resting trigger
        // and not from its fall.
        Warrior();
        Host.Step();

        Assert.Equal(("coin hits floor", "coin enters warrior"), (Diary[0], Diary[^1]));
        AssertNear(new Vector3(0, 0.1f, 0), coin.Position, 0.01f);
        Assert.Equal(Vector3.Zero, coin.Get<RigidBody>().Velocity);
    }

    [Fact]
    public void A_stacked_cube_and_its_copies_touch_nothing_until_they_are_thrown()
    {
        Item("fire", isTrigger: true);
        var stacked = Heard(Cube());
        (stacked.Get<RigidBody>().IsKinematic, stacked.Get<RigidBody>().IsDormantWhileKinematic) = (true, true);
        var copy = stacked.Copy();
        // The copy has a probe of its own, which needs the shared diary for its contacts to show
        // up here.
        copy.Get<ContactProbe>().Diary = Diary;
        Host.Step(2);
        AssertNoted();

        // Only the copy is released. The stacked cube overlaps the fire just as much and has to
        // stay silent.
        copy.Get<RigidBody>().IsKinematic = false;
        Host.Step();
        AssertNoted("cube enters fire");
    }

    [Fact]
    public void What_a_physics_step_moves_is_drawn_gliding_between_the_steps()
    {
        Restart(new HeadlessOptions { FrameRate = 144 });
        var shot = Shot();
        Host.Play(0.1f);

        for (var frame = 0; frame < 10; frame++)
        {
            var before = shot.DrawnMatrix.Translation;
            Host.Step();
            // A shot moves 0.3 in a physics step. Drawn at its stepped position it would stand
            // still in some frames and jump in others, instead of moving by 15 / 144, about 0.104,
            // in each.
            AssertNear(Axis.Forward * 15 / 144, shot.DrawnMatrix.Translation - before);
        }
    }

    [Fact]
    public void A_heap_falls_the_same_way_every_time()
    {
        Assert.Equal(FallenHeap(), FallenHeap());

        List<Vector3> FallenHeap()
        {
            // A restart before each heap makes the dice begin anew; otherwise the second heap
            // would be thrown differently from the first.
            Restart(new HeadlessOptions());
            Floor();
            var heap = Enumerable.Range(0, 60).Select(i => Throw(Cube().At(0, 1 + i * 0.1f, 0))).ToList();
            Host.Play(2);
            return heap.ConvertAll(body => body.Owner.Position);
        }
    }

    [Fact]
    public void Steps_allocate_nothing_while_pooled_bodies_come_and_go()
    {
        Floor();
        Warrior();
        Cube().At(3, 0.1f, 0);
        var shot = Shot().With(new ContactProbe());
        // The first round is not measured, so that one-time allocations such as compiling methods
        // and growing buffers are over before the count starts.
        FireForASecond();

        var before = GC.GetAllocatedBytesForCurrentThread();
        FireForASecond();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void FireForASecond()
        {
            // Each round switches the shot off, puts it back at z = -1 and switches it on, in that
            // order. It then flies 1.5, through the warrior and out again, so contacts begin and
            // end while allocations are counted.
            for (var round = 0; round < 10; round++)
            {
                (shot.Active, shot.Position, shot.Active) = (false, Axis.Back, true);
                shot.Get<RigidBody>().Velocity = Axis.Forward * 15;
                Host.Play(0.1f);
            }
        }
    }

    private static RigidBody Throw(SceneObject debris)
    {
        var body = debris.Get<RigidBody>();
        body.Velocity = Dice.InsideUnitSphere() * 4;
        body.AddTorque(Dice.InsideUnitSphere() * 180);
        return body;
    }
}
