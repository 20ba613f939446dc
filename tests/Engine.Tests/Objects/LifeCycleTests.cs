/*
 * Pins down the order in which the engine creates, steps, pauses and destroys behaviours.
 * Witnessed builds an object whose Witness notes the named moments in the diary as "name moment",
 * and At attaches an action to a moment. AssertNoted compares the diary with the expected lines
 * and starts it afresh, so a later call sees only what came since. Launch starts a whole scene,
 * while Host.Spawn adds to a running one.
 */
namespace Lanemarch.Engine.Tests;

/// <summary>When a behaviour is created, stepped and destroyed.</summary>
public sealed class LifeCycleTests() : EngineTest(frameRate: 50)
{
    [Fact]
    public void A_scene_starts_parents_first_except_for_the_behaviours_that_it_puts_ahead()
    {
        string[] moments = ["created", "first"];
        var (pools, flow) = (Witnessed("pools", moments), Witnessed("flow", moments));
        var hud = Witnessed("hud", moments).AddChildren(Witnessed("bar", moments), flow);
        var hidden = Witnessed("hidden", moments).Inactive();

        // The two in RunFirst come before the rest although pools is the last root and flow a
        // child of hud. The hidden object is inactive and notes nothing.
        Launch(new SceneLayout(hud, hidden, pools) { RunFirst = [pools.Get<Witness>(), flow.Get<Witness>()] });
        AssertNoted("pools created", "flow created", "hud created", "bar created");

        Host.Step();
        AssertNoted("pools first", "flow first", "hud first", "bar first");
    }

    [Fact]
    public void The_first_creation_step_finds_the_whole_scene_in_place_and_laid_out()
    {
        var layer = new SceneObject("layer").With(new UiRect());
        layer.Rect!.Stretch();
        var flow = Witnessed("flow");
        // The flow stands before the canvas in the layout, yet it must find the canvas, and the
        // stretched layer must already have its width of 1080.
        flow.Get<Witness>().At("created", () => Diary.Add($"{Scenes.Find<Canvas>()?.Owner} {layer.Rect.Size.X}"));

        Launch(new SceneLayout(flow, new SceneObject("canvas", layer).With(new UiRect(), new Canvas())));

        AssertNoted("canvas 1080");
    }

    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        var unit = Host.Spawn(Witnessed("unit", "first", "physics", "frame", "late", "destroyed"));
        // Destroyed during physics, the unit still gets its frame and late steps, and goes only
        // after them.
        var witness = unit.Get<Witness>().At("physics", unit.Destroy);
        // The notes from here to Post are registered almost in the reverse of the expected order,
        // so that order must come from the engine's stages.
        Host.Draw = Note("drawn");
        Tweens.Delay(0, Note("tween"));
        // The routine belongs to another object than the unit, which is destroyed before the
        // routine's last note is due.
        Host.Spawn(Witnessed("other")).Get<Witness>().StartRoutine(Routine());
        witness.StartTimer("timer", Note("timer"), 0);
        Clock.After(TimeSpan.Zero, Note("wall clock"));
        Host.Engine.Post(Note("posted"));

        Host.Step();

        AssertNoted(
            "posted", "wall clock", "unit first", "unit physics", "unit frame", "timer", "routine", "tween",
            "unit late", "unit destroyed", "drawn", "end of frame");

        IEnumerator<Wait> Routine()
        {
            yield return Wait.NextFrame;
            Diary.Add("routine");
            yield return Wait.EndOfFrame;
            Diary.Add("end of frame");
        }
    }

    [Theory]
    [InlineData("physics")]
    [InlineData("frame")]
    [InlineData("late")]
    public void The_first_frame_comes_after_the_code_that_made_the_object_and_before_its_other_steps(string moment)
    {
        var maker = Host.Spawn(Witnessed("maker"));
        maker.Get<Witness>().At(moment, () =>
        {
            // Switches the maker off so that it does not make a second unit in the second step.
            maker.Active = false;
            Host.Spawn(Witnessed("unit", "created", "enabled", "first", "physics", "frame", "late"));
            Diary.Add("made");
        });

        // A unit made in the late stage has missed the earlier stages, so its first frame can only
        // come in the second step.
        Host.Step(2);

        // Only the first four are compared, because what follows depends on the stage in which the
        // unit was made.
        Assert.Equal(["unit created", "unit enabled", "made", "unit first"], Diary.Take(4));
    }

    [Fact]
    public void The_first_frame_waits_while_the_object_is_inactive_and_comes_only_once()
    {
        var unit = Witnessed("unit", "enabled", "disabled", "first");
        var pool = Host.Spawn(new SceneObject("pool", unit));
        pool.Active = false;
        Host.Step();
        AssertNoted("unit enabled", "unit disabled");

        pool.Active = true;
        Host.Step();
        (unit.Active, unit.Active) = (false, true);
        Host.Step();
        AssertNoted("unit enabled", "unit first", "unit disabled", "unit enabled");
    }

    [Fact]
    public void Destroying_takes_the_children_of_the_end_of_the_frame_less_those_handed_back()
    {
        var pool = Host.Spawn(new SceneObject("pool"));
        var (body, rescued) = (Witnessed("body", "destroyed"), Witnessed("rescued", "destroyed"));
        var unit = Host.Spawn(Witnessed("unit", "disabled", "destroyed").AddChildren(body, rescued));
        // The latest possible rescue: the body leaves while its parent's destruction is already
        // under way.
        unit.Get<Witness>().At("destroyed", () => body.MoveUnder(pool));

        unit.Destroy();
        // A second call must not lead to a second "unit destroyed".
        unit.Destroy();
        rescued.MoveUnder(null);
        // Added after the call to Destroy but before the end of the frame, so it goes down with
        // the unit.
        var late = Witnessed("late", "destroyed").Under(unit);
        Assert.True(unit.Exists());
        Host.Step();

        AssertNoted("unit disabled", "unit destroyed", "late destroyed");
        Assert.False(unit.Exists() || unit.Get<Witness>().Exists() || late.Exists());
        Assert.True(body.IsLive && rescued.IsLive);
    }

    [Fact]
    public void A_failing_step_is_logged_with_its_path_and_the_frame_goes_on()
    {
        var broken = Witnessed("broken");
        broken.Get<Witness>().At("frame", () => throw new NotSupportedException());
        Host.Spawn(new SceneObject("map", broken, Witnessed("sound", "frame")));

        // The headless host turns the logged failure into an exception, but only after the frame:
        // the sound, which comes after the broken object, has still had its step.
        var failure = Assert.Throws<InvalidOperationException>(() => Host.Step());

        Assert.Contains("map/broken", failure.Message, StringComparison.Ordinal);
        AssertNoted("sound frame");
    }

    [Fact]
    public void Only_behaviours_of_the_launch_hear_at_once_that_the_application_is_not_paused()
    {
        string[] moments = ["created", "paused", "resumed"];
        Launch(new SceneLayout(Witnessed("clock", moments)));
        Host.Spawn(Witnessed("later", moments));
        AssertNoted("clock created", "clock resumed", "later created");

        // The hour away reaches RealTime in full, while Delta is held to 0.1 so that the game does
        // not leap ahead.
        Host.Minimise(TimeSpan.FromHours(1)).Step();
        AssertNoted("clock paused", "later paused", "clock resumed", "later resumed");
        Assert.Equal(0.1f, Clock.Delta);
        Assert.True(Clock.RealTime > 3600);
    }

    [Fact]
    public void Shutting_down_makes_even_survivors_absent()
    {
        // KeepAcrossLoads spares an object when scenes change. Restart ends the whole engine,
        // which must destroy it all the same.
        var survivor = Host.Spawn(Witnessed("survivor", "destroyed"));
        Scenes.KeepAcrossLoads(survivor);

        Restart(new HeadlessOptions());

        AssertNoted("survivor destroyed");
        Assert.False(survivor.Exists());
    }
}
