using Lanemarch.Content;
using Lanemarch.Harness;
using Lanemarch.Platform;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

/// <summary>The whole game on a lane that a test lays out. An army left alone walks up x = 0.</summary>
internal static class TestLane
{
    public static PlayerController Army => PlayerController.Instance;

    public static Player Leader => Army.Units[0];

    /// <summary>A game at the menu whose maps all begin with these entries, and are empty long after.</summary>
    public static TestGame OnLane(string[] entries, Action<PlayerData>? prepare = null, HeadlessOptions? host = null) =>
        OnMap(MapFixtures.With(entries), prepare, host);

    public static TestGame OnMap(string map, Action<PlayerData>? prepare = null, HeadlessOptions? host = null)
    {
        return TestGame.AtMenu(prepare, new GameSetup { Host = host ?? new(), BeforeLaunch = ReplaceEveryMap });

        void ReplaceEveryMap(LocalPlatform platform)
        {
            foreach (var (era, number) in LaneMaps.Slots)
                LaneMaps.Replace(Resources, era, number, map);
        }
    }

    /// <summary>Owns one card of the kind at that value. A chance of 100 leaves nothing to the dice.</summary>
    public static PlayerData WithBonus(this PlayerData player, ECard kind, float percent)
    {
        var card = player.GetCard(kind)!;
        (card.amountCard, card.currentValue) = (0, percent);
        return player;
    }

    /// <summary>The first live one in the order of the map.</summary>
    public static T First<T>()
        where T : class => Scenes.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is live.");

    public static int TimesHeard(ESoundName sound) =>
        AudioManager.Instance.audioInit.soundDictionary[sound].TimesPlayed;

    /// <summary>Plays until the lane has scrolled so far that its point z is where the army started.</summary>
    public static TestGame WalkTo(this TestGame game, float z)
    {
        var ground = First<GroundController>().Owner;
        return game.PlayUntil(() => ground.Position.Z <= -z);
    }
}
