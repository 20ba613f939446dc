/*
 * Follows tweens through delays, loops, sequences, completion and killing by reading the icon's
 * local X and the diary at chosen times. Most of it rests on Slide, a linear one-second move whose
 * expected positions can be worked out by hand, and on AssertXAfter, which plays on from where the
 * last call stopped. The times in a test therefore add up.
 */
namespace Lanemarch.Engine.Tests;

/// <summary>When tweens start, complete and die.</summary>
public sealed class TweenTests : EngineTest
{
    private readonly SceneObject icon;

    public TweenTests() => icon = Host.Spawn(new SceneObject("icon"));

    /// <summary>
    /// The icon is moved to 12 during the delay, and the tween has to start from there. At 1 second
    /// it is halfway through, and easing out has covered three quarters of the way: 12 + 0.75 * 8 =
    /// 18.
    /// </summary>
    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_eases_out()
    {
        icon.TweenLocalX(20, 1).After(0.5f).WhenStarted(Note("started")).Then(Note("done"));
        Host.Play(0.4f);
        icon.At(12, 0, 0);
        AssertNoted();

        AssertXAfter(0.6f, 18);
        AssertXAfter(0.5f, 20);
        AssertNoted("started", "done");
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void Tweens_run_on_game_time_and_delayed_calls_on_unscaled_time()
    {
        Clock.Scale = 0;
        icon.TweenLocalX(1, 0.1f).Then(Note("scaled"));
        icon.TweenScale(2, 0.1f).Unscaled().Then(Note("unscaled"));
        Tweens.Delay(0.2f, Note("delayed"));

        Host.Play(1);

        AssertNoted("unscaled", "delayed");
    }

    /// <summary>
    /// The endless slide has no end to jump to, so completing leaves it running. After 2.5 seconds
    /// in all it has gone to 4 in 2 seconds and come back for half a second, to 3.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Completing_ends_a_shake_where_it_began_and_leaves_a_sliding_gate_sliding(bool withCallbacks)
    {
        icon.TweenLocalX(4, 2).Eased(Ease.Linear).Forever(yoyo: true);
        icon.ShakeScale(0.2f, 0.1f, 1, 10).Then(Note("done"));
        Host.Play(0.05f);
        Assert.NotEqual(Vector3.One, icon.LocalScale);

        Tweens.Complete(icon, withCallbacks);

        Assert.Equal((Vector3.One, withCallbacks ? 1 : 0), (icon.LocalScale, Diary.Count));
        AssertXAfter(2.45f, 3);
    }

    /// <summary>
    /// The icon stops at 5, where it was when killed at half time.
    /// </summary>
    [Fact]
    public void A_tween_that_is_killed_or_loses_its_target_ends_quietly()
    {
        var doomed = Host.Spawn(new SceneObject("doomed"));
        doomed.TweenScale(0, 1).Then(Note("destroyed"));
        icon.TweenLocalX(10, 1).Eased(Ease.Linear).Then(Note("killed"));
        Host.Play(0.5f);

        Tweens.Kill(icon);
        doomed.Destroy();

        AssertXAfter(1, 5);
        AssertNoted();
        Assert.Equal(0, Tweens.Count);
    }

    /// <summary>
    /// The callback completes the very icon whose tween is just ending, which must not run the
    /// callback again. It also kills a tween due at the same time, so "killed" is never noted.
    /// Completing runs the other callback at once, hence "completed" before "chained".
    /// </summary>
    [Fact]
    public void Callbacks_may_start_complete_and_kill_tweens()
    {
        var (completed, killed) = (new SceneObject("completed"), new SceneObject("killed"));
        icon.TweenLocalX(1, 0.1f).Then(() =>
        {
            Tweens.Complete(icon);
            Tweens.Complete(completed);
            Tweens.Kill(killed);
            icon.TweenLocalX(2, 0.1f).Then(Note("chained"));
        });
        completed.TweenScale(0, 5).Then(Note("completed"));
        killed.TweenScale(0, 0.1f).Then(Note("killed"));

        AssertXAfter(0.3f, 2);
        AssertNoted("completed", "chained");
    }

    /// <summary>
    /// The last step begins at 2 seconds, after the icon was put at 20. Half a second later it is
    /// halfway from 20 to 0; a start remembered from the first step's end would give 5.
    /// </summary>
    [Fact]
    public void Each_step_of_a_sequence_starts_from_where_things_stand_when_it_is_entered()
    {
        Tweens.Sequence().Add(Slide(10).Then(Note("first"))).Pause(1).Add(Slide(0)).Then(Note("all"));

        AssertXAfter(1.5f, 10);
        icon.At(20, 0, 0);
        AssertXAfter(1, 10);
        AssertXAfter(0.5f, 0);
        AssertNoted("first", "all");
    }

    /// <summary>
    /// The sequence is tied to the icon, which is how Complete finds it. No time is played, so the
    /// steps and their callbacks must run inside that call.
    /// </summary>
    [Fact]
    public void Completing_a_sequence_runs_through_its_remaining_steps()
    {
        Tweens.Sequence(icon).Add(Slide(10).Then(Note("first"))).Add(Slide(4).Then(Note("second"))).Then(Note("all"));

        Tweens.Complete(icon);

        AssertXAfter(0, 4);
        AssertNoted("first", "second", "all");
    }

    /// <summary>
    /// Halfway through the 2 seconds, InQuad gives 0.5 * 0.5 = 0.25 of the time, which is 0.5
    /// seconds into the first step: X is 5.
    /// </summary>
    [Fact]
    public void The_ease_of_a_sequence_bends_the_time_of_all_its_steps()
    {
        Tweens.Sequence().Add(Slide(10)).Add(Slide(30)).Eased(Ease.InQuad);

        AssertXAfter(1, 5);
        AssertXAfter(1, 30);
    }

    /// <summary>
    /// A round lasts 2 seconds. At 2.5 the plain loop is again halfway from 0 to 10, while the yoyo
    /// is halfway back from 30 to 10.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 30)]
    [InlineData(true, 20, 0)]
    public void A_looping_sequence_plays_its_steps_again(bool yoyo, float early, float atEnd)
    {
        Tweens.Sequence().Add(Slide(10)).Add(Slide(30)).Looping(2, yoyo);

        AssertXAfter(2.5f, early);
        AssertXAfter(2, atEnd);
    }

    /// <summary>
    /// At half time the icon must face backwards. Turning the shortest way would not move it, as
    /// 360 degrees equals 0.
    /// </summary>
    [Fact]
    public void A_turn_past_a_full_circle_goes_all_the_way_round()
    {
        icon.TweenLocalAngles(new Vector3(0, 360, 0), 1).Eased(Ease.Linear);

        Host.Play(0.5f);

        AssertNear(Axis.Back, icon.Forward);
    }

    private Tween Slide(float x) => icon.TweenLocalX(x, 1).Eased(Ease.Linear);

    private void AssertXAfter(float seconds, float x)
    {
        Host.Play(seconds);
        Assert.Equal(x, icon.LocalPosition.X, 0.01f);
    }
}
