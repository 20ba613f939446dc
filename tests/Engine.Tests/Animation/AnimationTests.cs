/*
 * Checks clips through the players that run them: ClipPlayer, Animator and BakedAnimator. A test
 * spawns a player, lets the host play a stretch of time, and compares poses or the events noted in
 * the diary. Walk makes a looping clip with one "shot" event and no tracks, for tests that only
 * count events. LoadBaked writes JSON to a file and loads it through the engine, as baked clips
 * come from a file.
 */
namespace Lanemarch.Engine.Tests;

/// <summary>Poses, and the events that warriors fire from.</summary>
public sealed class AnimationTests : EngineTest
{
    /// <summary>
    /// The count is how often the event's time is passed in 10.1 seconds times the speed. At time 0
    /// it fires at 0, 1 and so on to 10, which makes 11. At speed 25 the clip runs for 252.5
    /// seconds, so an event at 0.1 fires 253 times, and a frame of 0.1 seconds covers two and a
    /// half loops.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 0.5f, 10)]
    [InlineData(60, 1, 0, 11)]
    [InlineData(60, 1, 0.999f, 10)]
    [InlineData(10, 2.5f, 1, 25)]
    [InlineData(10, 25, 0.1f, 253)]
    public void No_event_is_lost_or_doubled_at_a_wrap_or_a_long_frame(int frameRate, float speed, float at, int count)
    {
        Restart(new HeadlessOptions { FrameRate = frameRate });
        var player = Host.Spawn(new ClipPlayer { Clip = Walk(1, at), Speed = speed });
        player.Handle("shot", Note("shot"));

        Host.Play(10.1f);

        Assert.Equal(count, Diary.Count);
    }

    [Fact]
    public void A_clip_that_does_not_loop_holds_its_last_pose_and_offsets_count_from_home()
    {
        // The path leads from the player's object, the body, down to the leg. An Offset is added
        // to the leg's place of (2, 0, 0), so half way up it is at (2, 0.5, 0).
        var hop = new Track("hip/leg", TrackKind.Offset, new Keyframe(0, Vector3.Zero), new Keyframe(1, Axis.Up));
        var leg = new SceneObject("leg").At(2, 0, 0);
        var player = new ClipPlayer { Clip = new AnimationClip("hop", 1, hop) };
        Host.Spawn(new SceneObject("body", new SceneObject("hip", leg)).With(player));

        Host.Play(0.5f);
        AssertNear(new Vector3(2, 0.5f, 0), leg.LocalPosition);

        // Now 1.5 seconds in, past the clip's end at 1, where the pose must neither wrap nor fall
        // back.
        Host.Play(1);
        AssertNear(new Vector3(2, 1, 0), leg.LocalPosition);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_new_controller_plays_its_clip_from_the_start()
    {
        var animator = Host.Spawn(new Animator { Controller = new AnimatorController(Walk(10, 9)) });
        animator.Handle("shot", Note("shot"));
        Host.Play(5);

        animator.Controller = animator.Controller!.WithOverride("walk", Walk(1, 0.5f));
        // From the start of the new clip, 0.4 seconds fall short of its event at 0.5, and 0.2 more
        // pass it. The handler was added under the old controller and must still be called.
        Host.Play(0.4f);
        AssertNoted();
        Host.Play(0.2f);
        AssertNoted("shot");
    }

    [Fact]
    public void Asking_for_the_baked_clip_that_is_playing_does_not_restart_it()
    {
        var animator = LoadBaked("""
            { "capybara": [{ "name": "walk", "length": 1, "loops": true, "events": [{ "time": 0.5, "name": "shot" }],
              "tracks": [{ "piece": "", "kind": "Scale", "keys": [{ "time": 0, "value": { "x": 2, "y": 2, "z": 2 } }] }]
            }] }
            """);
        animator.Handle("shot", Note("shot"));

        for (var frame = 0; frame < 120; frame++)
        {
            // If asking restarted the clip, it would never get to 0.5 and no shot would be noted.
            animator.Play(0);
            Host.Step();
        }

        AssertNoted("shot", "shot");
        Assert.Equal(new Vector3(2), animator.Owner.LocalScale);
    }

    [Fact]
    public void A_damaged_file_of_baked_clips_ends_the_program_with_a_message()
    {
        // The JSON itself is well formed, but the clip has only a name. The failure is told
        // through App, not thrown at the caller.
        LoadBaked("""{ "capybara": [{ "name": "walk" }] }""");

        Assert.True(App.QuitRequested);
        Assert.Contains("cannot be read", App.Failure, StringComparison.Ordinal);
    }

    private static AnimationClip Walk(float length, float shotAt) =>
        new("walk", length) { Loops = true, Events = [new ClipEvent(shotAt, "shot")] };

    private BakedAnimator LoadBaked(string json)
    {
        var path = Path.Combine(App.DataFolder, "clips.json");
        File.WriteAllText(path, json);
        // Loading is a routine and needs a live behaviour to run it, which is the Witness's only
        // task. The step lets it run before the animator that uses the set is spawned.
        Host.Spawn(new Witness(Diary)).StartRoutine(Host.Engine.BakedAnimations.Load(path));
        return Host.Step().Spawn(new BakedAnimator { Set = "capybara" });
    }
}
