/*
 * Builds a small world in which the rules can be tested without the real menu. The constructor
 * sets the culture, starts the host, runs the caller's preparation and then spawns one object tree
 * made by Pools, Flow and Hud. GameManager is reached through its static members, so the
 * properties here refer to the game started last. Dispose must run to restore the culture and end
 * the host.
 */
using System.Globalization;
using Assets.Scripts.Save;
using Korvane;
using Lanemarch.Platform;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

/// <summary>The game flow with its wallet, energy and pools, but without screens, army or lane.</summary>
internal sealed class BareGame : IDisposable
{
    private readonly CultureInfo cultureBefore = CultureInfo.CurrentCulture;

    /// <param name="prepare">Runs before the game starts, to lay out its files and preferences.</param>
    /// <param name="options">The world to start in.</param>
    /// <param name="culture">The device's culture. The empty name is the invariant one.</param>
    public BareGame(Action? prepare = null, HeadlessOptions? options = null, string culture = "")
    {
        // Set before anything is created, so that the start of the game already reads and writes
        // dates and numbers in this culture.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        Host = new HeadlessHost(options);
        Services.Provide<IHaptics>(new NoHaptics());
        Scenes.Register(LevelLoader.LaneScene, () => new SceneLayout());
        // Without addresses and disabled, so that this component does not ask for the time over
        // the network.
        Host.Spawn(new MyTime { urls = [], Enabled = false });
        // The host must exist by now, as files and preferences belong to its world, and the game
        // must not, as it reads them when it starts.
        prepare?.Invoke();

        Host.Spawn(new SceneObject("Game", Pools(), Flow(), Hud()));
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public GameManager Game => GameManager.Instance;

    public PlayerData Record => GameManager.Record;

    /// <summary>
    /// Loads the file anew on each access, so it shows what was saved and not what is in memory.
    /// </summary>
    public PlayerData Saved => SaveSystem.LoadPlayer();

    public static void WriteSave(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SaveSystem.FilePath)!);
        File.WriteAllText(SaveSystem.FilePath, text);
    }

    /// <summary>
    /// Makes a card owned, with no spare copies. Ids start at 1 and the list at 0, so id 17 is
    /// Cards[16]. An amountCard of -1 would mean not owned.
    /// </summary>
    public Card Own(int id, float value)
    {
        var card = Record.Cards[id - 1];
        (card.amountCard, card.currentValue) = (0, value);
        return card;
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = cultureBefore;
        Host.Dispose();
    }

    private static SceneObject Pools()
    {
        var holder = new SceneObject("Pools").With(new UnitController(), new CountCoin());
        // The two entries tagged Pair let a test see how the pool treats templates that share a
        // tag.
        return holder.With(new ObjectPool
        {
            poolParent = holder,
            coinParentUI = new SceneObject("Icons").Under(holder),
            Pools =
            [
                Icons("CoinUI", ECash.Coin),
                Icons("DiamondUI", ECash.Diamond),
                Icons("EnergyUI", ECash.Energy),
                new() { tag = "Pair", template = new SceneObject("First"), size = 1, maxSize = 2 },
                new() { tag = "Pair", template = new SceneObject("Second"), size = 1 },
            ],
        });

        static ObjectPool.Pool Icons(string tag, ECash cash) =>
            new() { tag = tag, template = new SceneObject(tag).With(new UICoinMove { eCash = cash }) };
    }

    private static SceneObject Flow()
    {
        var game = Blank<GameManager>();
        // One plane per era, and below one sky per plane, so that an era's index is valid in both
        // lists.
        game.Planes = [.. Enum.GetNames<Era>().Select(era => new SceneObject(era))];
        game.skyboxes = [.. game.Planes.Select(_ => new Sky())];
        return new SceneObject("Flow").With(game, new EnergyManager { timeCooldownTxt = Text() });
    }

    private static SceneObject Hud()
    {
        var hud = Blank<UIManager>();
        // Disabled, because just its labels and targets are needed. The three counters share one
        // object, which also serves as the target of the flying icons.
        hud.Enabled = false;
        (hud.coinTotalTxt, hud.diamondTxt, hud.energyTxt, hud.LevelTxt) = (Text(), Text(), Text(), Text());
        hud.CoinUI = hud.DiamondUI = hud.EnergyUI = new SceneObject("Counter");
        hud.coinTarget = hud.diamondTarget = hud.energyTarget = hud.CoinUI;

        var timeline = Blank<UITimeline>();
        timeline.ItemTemplate = new SceneObject("Era", Text("DesTxt").Owner).With(new Image());
        (timeline.Content, timeline.sprites) = (new SceneObject("Eras"), new Sprite[5]);
        return new SceneObject("Hud").With(hud, timeline);
    }

    private static Label Text(string name = "Text") => new SceneObject(name).Add<Label>();

    /// <summary>A behaviour without the scene values that these tests have no use for.</summary>
    private static T Blank<T>() => Activator.CreateInstance<T>();
}
