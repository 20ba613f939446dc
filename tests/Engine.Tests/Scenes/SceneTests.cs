/*
 * Registers two scenes whose objects note when they are created and destroyed, launches the engine
 * into the first, and then checks what loads, unloads and holds do to the diary and the list of
 * loaded scenes. Requests take effect in the next step and not in the call, so each test steps the
 * host before it looks at the result.
 */
namespace Lanemarch.Engine.Tests;

/// <summary>Loading, unloading and holding scenes.</summary>
public sealed class SceneTests : EngineTest
{
    public SceneTests()
    {
        foreach (var name in new[] { "Menu", "Play" })
            Scenes.Register(name, () => new SceneLayout(Witnessed(name, "created", "destroyed")));

        Host.Engine.Launch();
        // The launch has already created the menu, and its line would spoil the first check of
        // each test.
        Diary.Clear();
    }

    [Fact]
    public void A_single_load_replaces_everything_but_the_survivors()
    {
        var survivor = Host.Spawn(new SceneObject("survivor"));
        Scenes.KeepAcrossLoads(survivor);

        // Scenes can be loaded by their place in the order of registration: 1 is "Play".
        Scenes.Load(1, LoadMode.Single);
        AssertNoted();
        Host.Step();

        AssertNoted("Menu destroyed", "Play created");
        Assert.Equal("Play", Assert.Single(Scenes.Loaded).Name);
        Assert.True(survivor.IsLive);
    }

    [Fact]
    public void A_held_load_stops_at_nine_tenths_until_it_is_allowed_to_activate()
    {
        var load = Scenes.Load("Play", LoadMode.Additive);
        load.AllowActivation = false;
        Host.Step(5);
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));
        AssertNoted();

        load.AllowActivation = true;
        Host.Step();
        Assert.True(load.IsDone);
        AssertNoted("Play created");
    }

    [Fact]
    public void Unloading_goes_by_handle_and_takes_what_was_moved_into_the_scene()
    {
        Scenes.Load("Play", LoadMode.Additive);
        Scenes.Load("Play", LoadMode.Additive);
        Host.Step();
        var (menu, old, fresh) = (Scenes.Loaded[0], Scenes.Loaded[1], Scenes.Loaded[2]);
        var coin = Host.Spawn(new SceneObject("coin"));
        // A spawned object goes with the scene of its new root, which is what lets the unload
        // below take the coin.
        coin.MoveUnder(old.Roots[0]);

        Scenes.Unload(old);
        Host.Step();
        // Two loaded scenes are called "Play", so a search by name could have removed the wrong
        // one.
        Assert.Equal([menu, fresh], Scenes.Loaded);
        Assert.False(coin.Exists());

        Scenes.Unload(menu);
        Host.Step();
        // The menu was the first scene; with it gone, the one that remains becomes active.
        Assert.Same(fresh, Scenes.Active);
    }

    [Fact]
    public void While_the_scenes_are_held_only_the_overlay_and_the_wall_clock_go_on()
    {
        var game = Host.Spawn(Witnessed("game", "physics", "frame")).Get<Witness>();
        game.StartTimer("timer", Note("timer"), 0.01f);
        Tweens.Delay(0.01f, Note("tween"));
        Clock.After(TimeSpan.FromSeconds(0.01), Note("wall clock"));
        var ad = Scenes.Overlay.Add(Witnessed("ad", "frame"));

        Scenes.Hold();
        // The timer, the tween and the wall clock all have 0.01 s to run, yet only the wall clock
        // may fire during the hold.
        Host.Step(2);
        AssertNoted("wall clock", "ad frame", "ad frame");

        ad.Active = false;
        Host.Play(5);
        Scenes.Release();
        Host.Step();
        // The five seconds held are not made up for: one frame, one call of the timer and one of
        // the tween follow, and no physics step.
        AssertNoted("game frame", "timer", "tween");
    }
}
