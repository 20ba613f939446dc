/*
 * Plays the card tab: evolving cards from spare copies, scrolling the grid and reading the totals.
 * Each test prepares a set of cards by number and acts through taps, drags or the wheel. Effects
 * are then read from the screen, the army or the save, in places again after a crash to show that
 * they were stored.
 */
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class CollectionTests
{
    private const int Discount = 13;
    private const int WarriorUpgrade = 17;
    private const int AddWarrior = 20;

    /// <summary>
    /// Looked up anew at each use, so it stays valid after a restart has replaced the scene.
    /// </summary>
    private static List<SceneObject> Tiles => MenuGame.Cards.obCards;

    [Fact]
    public void Evolving_spends_copies_and_shows_on_the_army_and_the_upgrades_at_once()
    {
        using var game = MenuGame.AtCards(
            prepare: player => player.WithCards([Discount, WarriorUpgrade, AddWarrior], spareCopies: 3));
        // The level before any evolution is the baseline for AssertGains.
        var (badge, level) = (UIManager.Instance.notificationCardShop, MenuGame.Army[0].level);
        Assert.Equal((true, 2, "3/2"), (badge.IsLive, MenuGame.Army.Count, game.TextOf("process/text")));

        // The second tap on each finds too few copies.
        foreach (var tile in Enumerable.Reverse(Tiles))
            game.TapOn(tile).TapOn(tile);

        // An evolution costs two copies, so three spare ones become one, and the badge goes out
        // because no card can evolve any more.
        Assert.Equal((false, "1/2"), (badge.IsLive, game.TextOf("process/text")));
        AssertGains(game.Tap("HomeBtn"));
        AssertGains(game.RestartAfterCrash());

        void AssertGains(TestGame home)
        {
            Assert.Equal([level + 1, level + 1, level + 1], MenuGame.Army.Select(warrior => warrior.level));
            // The lower price shows the discount card's gain, and the level that of the upgrade
            // card.
            Assert.Equal(("3", "64"), (home.TextOf("WarriorUpgradeBtn/LevelTxt"), home.TextOf("InComeBtn/CoinTxt")));
        }
    }

    // The grid's height lags behind its rows, most of all when the last row is half full.
    [Theory]
    [InlineData(10)]
    [InlineData(14)]
    [InlineData(18)]
    [InlineData(20)]
    public void The_last_row_can_be_reached_by_drag_and_by_wheel(int cards)
    {
        using var game = MenuGame.AtCards(
            prepare: player => player.WithCards(Enumerable.Range(1, cards), spareCopies: 2));
        var window = MenuGame.Cards.inventory.OnScreen();
        // The last tile has to start out cut off, or reaching it would prove nothing.
        Assert.False(LastTileIsWhole());

        var grip = HeadlessHost.CenterOf(Tiles[8]);
        game.Host.Drag(grip, grip with { Y = Screen.Size.Y - 1 }).Play(1);
        Assert.True(LastTileIsWhole());
        // The drag began on a tile whose two spare copies would pay for an evolution, so a level
        // above 1 would mean that it counted as a tap.
        Assert.All(game.Record.Cards, card => Assert.Equal(1, card.level));

        TurnWheel(20);
        Assert.True(game.Host.CanTap(Tiles[0]));
        TurnWheel(-20);
        // The cards are numbered from 1 without gaps, so the last tile is the card at index cards
        // - 1.
        Assert.Equal(2, game.TapOn(Tiles[^1]).Saved.Cards[cards - 1].level);

        bool LastTileIsWhole() => Tiles[^1].Child("process").OnScreen().Y >= window.Y;

        void TurnWheel(float notches)
        {
            Input.PostWheel(window.Center, notches);
            game.Play(0.1f);
        }
    }

    [Fact]
    public void The_totals_add_up_each_kind_and_follow_an_evolution()
    {
        using var game = MenuGame.AtCards(prepare: player => player.WithCards([9, 16, AddWarrior], spareCopies: 2));

        var totals = Totals();
        Assert.Equal(("+15%", "+1"), (totals["Damage"], totals["Add Warrior"]));
        Assert.Equal(("+0%", "+0"), (totals["Critical Hi tChange"], totals["Warrior Upgrade"]));
        var icons = Scenes.Find<UITotalIndex>()!.transforms.Select(row => row.Child("Icon").Get<Image>().Sprite);
        // OfType drops missing sprites, so a row without an icon cannot help to reach twelve.
        Assert.Equal(12, icons.OfType<Sprite>().Distinct().Count());

        game.Tap("CardBtn").TapOn(Tiles[0]);
        Assert.Equal("+20%", Totals()["Damage"]);
        game.RestartAfterCrash();
        Assert.Equal("+20%", Totals()["Damage"]);

        Dictionary<string, string> Totals()
        {
            game.Tap("TotalsBtn");
            // ToDictionary throws on a repeated key, so two rows with the same caption fail the
            // test.
            return Scenes.Find<UITotalIndex>()!.transforms.ToDictionary(
                row => row.Child("DesTxt").Get<Label>().Text, row => row.Child("IndexTxt").Get<Label>().Text);
        }
    }
}
