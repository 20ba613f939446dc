/*
 * Fires small trigger spheres at thin sheets, boxes and a mesh, and checks through the diary that
 * what lies on the way is hit, in the right order and not twice. At 15 a second a shot covers 0.3
 * in a physics step, many times the sheet's thickness of 0.01, so testing only the positions at
 * the end of steps would miss it.
 */
namespace Lanemarch.Engine.Tests;

/// <summary>Triggers that fly.</summary>
public sealed class ProjectileTests : PhysicsTest
{
    private static readonly Vector3 Sheet = new(2, 2, 0.01f);

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(144)]
    public void No_shot_passes_through_a_thin_item_on_the_scrolling_lane(int frameRate)
    {
        Restart(new HeadlessOptions { FrameRate = frameRate });
        // The shots start closer together than they are wide and would otherwise meet each other.
        Physics.KeepApart(1, 1);
        var lane = Host.Spawn(new SceneObject("lane"));
        Heard(Item("gate", Sheet)).Under(lane).At(0, 0, 10);
        // The spacing of 0.031 starts the shots at many different fractions of a step, so that
        // some would jump over the gate if only end positions counted.
        for (var i = 0; i < 100; i++)
            Shot().OnLayer(1).At(0, 0, i * 0.031f);

        Scroll(lane, seconds: 1, frameRate);

        Assert.Equal(100, Diary.Count(entry => entry == "gate enters shot"));
    }

    [Fact]
    public void A_shot_that_is_spent_on_its_first_hit_hits_the_nearest_thing_only()
    {
        Item("far", Sheet).At(0, 0, 1.5f);
        Item("near", Sheet).At(0, 0, 1);
        Item("farthest", Sheet).At(0, 0, 1.8f);
        // At 100 a second the first step covers 2 units and all three sheets. They are spawned out
        // of order, so the nearest has to be found by distance.
        var shot = Shot(speed: 100);
        Heard(shot, _ => shot.Active = false);

        Host.Step(3);

        AssertNoted("shot enters near");
    }

    [Fact]
    public void A_shot_flies_straight_through_what_it_hits()
    {
        Item("box").At(0, 0, 3);
        var shot = Heard(Shot());

        Host.Play(1);

        AssertNoted("shot enters box", "shot leaves box");
        AssertNear(new Vector3(0, 0, 15), shot.Position);
    }

    [Fact]
    public void A_shot_that_is_fired_anew_in_flight_forgets_its_contacts_and_hits_nothing_on_the_way_back()
    {
        Item("cloud", new Vector3(2, 2, 20));
        var shot = Heard(Shot());
        Host.Step(2);
        Item("between", Sheet).At(0, 0, 0.2f);

        // Two steps took the shot to z = 0.6. The jump back to -0.3 crosses the sheet at 0.2 but
        // is no flight, and the next step ends at 0, short of the sheet.
        shot.Position = new Vector3(0, 0, -0.3f);
        Host.Step();

        AssertNoted("shot enters cloud", "shot enters cloud");
        AssertNear(Vector3.Zero, shot.Position);
    }

    [Theory]
    [InlineData(-0.5f, 15, true)]
    [InlineData(-0.5f, -15, true)]
    [InlineData(0.5f, 15, false)]
    public void Triangles_are_hit_from_both_sides_and_only_where_they_are(float xy, float speed, bool isHit)
    {
        Vector3[] corners = [new(-1, -1, 0), new(1, -1, 0), new(-1, 1, 0)];
        var mesh = new Mesh([.. corners.Select(corner => new Vertex(corner, Axis.Forward, Color.White))], [0, 1, 2]);
        Heard(Item("sail")).Get<Collider>().Shape = new ColliderShape.Triangles(mesh);
        // The shot starts one unit before the plane on the side it comes from and flies 3 units.
        // The point (0.5, 0.5) is within the square around the triangle but beyond its slanted
        // edge, so it has to miss.
        Shot(speed).At(xy, xy, -speed / 15);

        Host.Play(0.2f);

        Assert.Equal(isHit, Diary.Contains("sail enters shot"));
    }
}
