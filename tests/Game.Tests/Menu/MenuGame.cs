using Lanemarch.Content;
using Lanemarch.Harness;
using Lanemarch.Platform;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

/// <summary>Games for the tests of the screens, whose every lane is empty, and the steps that those share.</summary>
internal static class MenuGame
{
    /// <summary>Long enough for a burst of icons to land, and for its counter to roll up.</summary>
    public const float Landing = 2;

    public static UICard Cards => Scenes.Find<UICard>()!;

    public static List<Player> Army => PlayerController.Instance.Units;

    public static TestGame Start(Action<PlayerData>? prepare = null, Action<LocalPlatform>? beforeLaunch = null) =>
        TestGame.AtMenu(prepare, new GameSetup
        {
            BeforeLaunch = platform =>
            {
                foreach (var (era, map) in LaneMaps.Slots)
                    LaneMaps.Replace(Resources, era, map, MapFixtures.With());

                beforeLaunch?.Invoke(platform);
            },
        });

    /// <summary>A game on the card tab, in the second era and past the tutorial.</summary>
    public static TestGame AtCards(int diamonds = 0, Action<PlayerData>? prepare = null) => Start(player =>
    {
        player.InEra(Era.RaptorboundJungle).Diamond = diamonds;
        prepare?.Invoke(player);
    }).Tap("CardBtn").Play(0.1f);

    /// <summary>Starts a run, cuts it short with these takings, and waits for its result.</summary>
    public static TestGame EndRun(this TestGame game, bool isWin, int coins = 0, int diamonds = 0)
    {
        game.Tap("PlayBtn").Play(1.2f);
        GameManager.Instance.UpdateGold(coins);
        GameManager.Instance.UpdateDiamond(diamonds);
        GameManager.Instance.GameOver(isWin);
        return game.PlayToResult();
    }

    /// <summary>Taps the middle of an element, whatever lies on top of it.</summary>
    public static TestGame TapOn(this TestGame game, SceneObject element)
    {
        game.Host.Tap(HeadlessHost.CenterOf(element));
        return game;
    }

    /// <summary>The copies of all cards together, the first of each included.</summary>
    public static int CopiesOwned(this PlayerData player) => player.Cards.Sum(card => card.amountCard + 1);

    public static Rect OnScreen(this SceneObject element)
    {
        var (canvas, area) = (element.FindInParents<Canvas>()!, element.Get<UiRect>().Area);
        return new Rect(Pixel(area.Min), Pixel(area.Max) - Pixel(area.Min));

        Vector2 Pixel(Vector2 corner) => canvas.WorldToScreen(element.ToWorld(new Vector3(corner, 0)));
    }
}
