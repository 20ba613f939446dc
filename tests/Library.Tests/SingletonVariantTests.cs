/*
 * Checks two ways of holding a single instance: a scene component that claims a static slot when
 * its scene loads, and an asset fetched from the resources when the slot is read. The nested
 * classes record their set-up, so the tests can count how often it ran.
 */
using lib.wuq;
using lib.wuq.Tool;

namespace Lanemarch.Library.Tests;

public sealed class SingletonVariantTests : HostedTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_copy_keeps_the_role_for_as_long_as_it_lives(bool survives)
    {
        List<Manager> setUp = [];
        Scenes.Register("Level", () => new SceneLayout(NewManager(), NewManager()));
        Host.Engine.Launch();
        Host.Step();

        Scenes.Load("Level", LoadMode.Single);
        Host.Step();

        // A surviving first copy outlives the second load and keeps both newcomers from being set
        // up, so one entry stays. Otherwise the two loads set up one copy each.
        Assert.Equal(survives ? 1 : 2, setUp.Count);
        Assert.Same(setUp[^1], Manager.gInstance);
        Assert.Same(setUp[^1], Assert.Single(Scenes.FindAll<Manager>()));

        SceneObject NewManager() =>
            new SceneObject("Manager").With(new Manager { DontDestroyOnLoad = survives, Initialised = setUp.Add });
    }

    [Fact]
    public void An_asset_is_looked_for_on_every_read_until_it_is_found()
    {
        Assert.Null(Settings.gInstance);
        Resources.Register("Settings", () => new Settings());

        Assert.Same(Settings.gInstance, Settings.gInstance);
        // Four reads log two look-ups: the first finds nothing, the second finds the asset and
        // keeps it.
        Assert.Equal((1, 2), (Settings.gInstance!.TimesInitialised, TimesLogged("Load: Settings")));
    }

    private sealed class Manager : sSingleton<Manager>
    {
        public required Action<Manager> Initialised { get; init; }

        protected override void Init() => Initialised(this);
    }

    private sealed class Settings : SingletonScriptableObject<Settings>
    {
        public int TimesInitialised { get; private set; }

        protected override void OnInitialize() => TimesInitialised++;
    }
}
