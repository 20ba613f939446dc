/*
 * Checks frame by frame when waits end and timers fire. The actor is spawned before each test; its
 * routines and timers write to the inherited diary while Host.Play moves the clock, at 60 frames a
 * second unless restarted. NoteFrames turns a list of waits into a routine that notes the frame
 * number at its start and after each wait.
 */
namespace Lanemarch.Engine.Tests;

/// <summary>When routines go on and timers fire.</summary>
public sealed class TimingTests : EngineTest
{
    private readonly Behaviour actor;

    public TimingTests() => actor = Host.Spawn(new Witness(Diary));

    /// <summary>
    /// One second is 60 frames, so the wait begun in frame 1 ends in 61. Zero seconds and a
    /// condition that already holds still cost a frame each. The first end of frame comes within
    /// frame 63, the second only in 64.
    /// </summary>
    [Fact]
    public void A_routine_begins_inside_the_call_and_each_wait_ends_in_its_own_frame()
    {
        actor.StartRoutine(NoteFrames(
            () => Wait.NextFrame,
            () => Wait.Seconds(1),
            () => Wait.Seconds(0),
            () => Wait.Until(() => true),
            () => Wait.EndOfFrame,
            () => Wait.EndOfFrame));
        AssertNoted("0");

        Host.Play(2);

        AssertNoted("1", "61", "62", "63", "63", "64");
    }

    /// <summary>
    /// Half a real second is 30 frames. The scaled wait after it and the scaled timer never come
    /// due.
    /// </summary>
    [Fact]
    public void At_time_scale_zero_only_real_time_passes()
    {
        Clock.Scale = 0;
        actor.StartRoutine(NoteFrames(() => Wait.RealSeconds(0.5f), () => Wait.Seconds(0.1f)));
        actor.StartTimer("timer", Note("timer"), 0.1f);

        Host.Play(1);

        AssertNoted("0", "30");
    }

    /// <summary>
    /// The actor is switched off through its parent, and switching the parent on again does not
    /// revive the routine.
    /// </summary>
    [Fact]
    public void Deactivating_an_object_stops_its_routines_for_good_but_not_its_timers()
    {
        var parent = Host.Spawn(new SceneObject("parent", actor.Owner));
        actor.StartRoutine(NoteFrames(() => Wait.Seconds(1)));
        actor.StartTimer("timer", Note("timer"), 0.1f);

        parent.Active = false;
        Host.Play(0.5f);
        AssertNoted("0", "timer");

        parent.Active = true;
        Host.Play(1);
        AssertNoted();
    }

    /// <summary>
    /// Beats fall at 1, 3 and 5 seconds. The cancellation at 5.5 comes before the one at 7 and
    /// leaves the other timer alone.
    /// </summary>
    [Fact]
    public void A_repeating_timer_keeps_its_beat_until_it_is_cancelled_by_name()
    {
        actor.StartRepeatingTimer("check", () => Diary.Add($"{Clock.Frame}"), delay: 1, interval: 2);
        actor.StartTimer("stop", () => actor.CancelTimer("check"), 5.5f);
        actor.StartTimer("other", Note("other"), 6);

        Host.Play(10);

        AssertNoted("60", "180", "300", "other");
    }

    [Fact]
    public void Timers_end_with_their_object_but_one_that_is_due_with_its_destruction_still_fires()
    {
        actor.Owner.Destroy(1.5f);
        actor.StartTimer("effect", Note("effect"), 1.5f);
        actor.StartTimer("late", Note("late"), 1.6f);

        Host.Play(2);

        AssertNoted("effect");
        Assert.False(actor.Exists());
    }

    /// <summary>
    /// At 5 frames a second the expected 25 steps come to 5 a frame. The range allows for one step
    /// that falls just past the end.
    /// </summary>
    [Theory]
    [InlineData(5, 25)]
    [InlineData(30, 50)]
    [InlineData(144, 50)]
    public void A_second_has_fifty_physics_steps_unless_its_frames_are_capped(int frameRate, int steps)
    {
        Restart(new HeadlessOptions { FrameRate = frameRate });
        Host.Spawn(Witnessed("unit", "physics"));

        Host.Play(1);

        Assert.InRange(Diary.Count, steps - 1, steps);
    }

    /// <summary>
    /// Waits are passed as functions so that each is made only when the routine reaches it.
    /// </summary>
    private IEnumerator<Wait> NoteFrames(params Func<Wait>[] waits)
    {
        Diary.Add($"{Clock.Frame}");
        foreach (var wait in waits)
        {
            yield return wait();
            Diary.Add($"{Clock.Frame}");
        }
    }
}
