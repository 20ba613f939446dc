/*
 * Checks the summoning of cards on the card tab: prices, draw chances, delivery and the state of
 * the buttons. The tests start with a chosen number of diamonds, press the summon buttons, and
 * compare copies and diamonds in the record or the save. One summon costs 100 diamonds and ten
 * cost 900, which the starting amounts rely on. The counter timeOpenCard decides which draws are
 * guaranteed, so some tests set it to one less than the draw they want.
 */
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class SummonTests
{
    [Fact]
    public void One_ten_and_ad_summons_are_charged_delivered_and_kept()
    {
        using var game = MenuGame.AtCards(diamonds: 1050);

        game.Tap("Summon1Btn").Play(1);
        Assert.Equal("Epic", game.TextOf("SummonPanel/ItemTemplate/Rarity"));

        game.Tap("CloseSummonBtn").Tap("Summonx10Btn").Play(3);
        // After the wait, the centres of the ten cards must match their target places, rounded to
        // whole units.
        Assert.Equal(
            MenuGame.Cards.itemTargets.Select(HeadlessHost.CenterOf).Select(Vector2.Round),
            MenuGame.Cards.itemTargetsx10.Select(HeadlessHost.CenterOf).Select(Vector2.Round));

        game.Tap("CloseSummonx10Btn").Tap("SummonAdBtn").SkipAd().Play(1);
        Assert.Equal(11, game.Record.CopiesOwned());

        game.Tap("SummonAdBtn").WatchAd().TapWhenShown("CloseSummonBtn").RestartAfterCrash().Tap("CardBtn").Play(0.1f);
        // One, ten and one from the ad make 12 copies, and 1050 - 100 - 900 leaves 50 diamonds.
        // The skipped ad added nothing.
        Assert.Equal((12, 12, "50"), (game.Record.timeOpenCard, game.Record.CopiesOwned(), game.TextOf("DiamondUI")));
        Assert.Equal(game.Record.Cards.Count(card => card.IsOwned), MenuGame.Cards.obCards.Count);
    }

    [Fact]
    public void Quick_presses_cannot_spend_the_same_diamonds_twice()
    {
        using var game = MenuGame.AtCards(diamonds: 950);

        // The 950 diamonds would pay for ten cards, but the first summon leaves 850. The second
        // press must therefore be refused, even though it follows at once.
        game.Tap("Summon1Btn").Tap("CloseSummonBtn").Tap("Summonx10Btn").Play(3);

        Assert.Equal((1, 850), (game.Saved.CopiesOwned(), game.Saved.Diamond));
    }

    [Fact]
    public void Ten_paid_cards_arrive_when_the_tab_is_left_or_the_window_closed_during_their_wait()
    {
        using var game = MenuGame.AtCards(diamonds: 2750);

        // Only from the second deal on is the close button there during the wait. The cards are drawn as they are
        // paid for, and saved with the payment.
        game.Tap("Summonx10Btn").TapWhenShown("CloseSummonx10Btn");
        game.Tap("Summonx10Btn").Tap("CloseSummonx10Btn").TapWhenShown("HomeBtn");
        Assert.Equal((20, 950), (game.Saved.CopiesOwned(), game.Saved.Diamond));
        // The copies were counted when paid for, so the end of the wait must not add them a second
        // time.
        Assert.Equal(20, game.Play(1).Saved.CopiesOwned());

        game.Tap("CardBtn").Tap("Summonx10Btn").Restart();
        Assert.Equal((30, 50), (game.Saved.CopiesOwned(), game.Saved.Diamond));
    }

    [Fact]
    public void Draws_follow_the_table_except_the_twentieth_and_the_hundredth()
    {
        using var game = MenuGame.AtCards(prepare: player => player.WithCards([17, 20]));

        Assert.All(Draws(number: 20), rarity => Assert.Equal(ERarity.Epic, rarity));
        Assert.All(Draws(number: 100), rarity => Assert.Equal(ERarity.Legend, rarity));
        // Draws 40 and 200 show that the guarantees do not repeat at multiples of 20 and 100. With
        // Common at 56 percent, eight random draws miss it about once in 700 tries.
        Assert.Contains(ERarity.Common, Draws(number: 40));
        Assert.Contains(ERarity.Common, Draws(number: 200));

        var rolls = Enumerable.Range(0, 100_000).CountBy(_ => MenuGame.Cards.GetRarity()).OrderBy(roll => roll.Key);
        // Dividing 100,000 rolls by 1000 gives percentages, so 56,120 rolls of the first rarity
        // round to 56. The order is that of the enum values.
        Assert.Equal([56, 28, 15, 1], rolls.Select(roll => (int)Math.Round(roll.Value / 1000.0)));

        IEnumerable<ERarity> Draws(int number) => Enumerable.Range(0, 8).Select(_ =>
        {
            game.Record.timeOpenCard = number - 1;
            return MenuGame.Cards.GetSummonCard().eRarity;
        });
    }

    [Fact]
    public void Only_the_first_copy_of_the_legend_adds_a_warrior()
    {
        using var game = MenuGame.AtCards(diamonds: 200);

        for (var copies = 1; copies <= 2; copies++)
        {
            // Makes the next summon the hundredth, which is a Legend, in both rounds. The army
            // grows to 2 with the first copy and must stay there with the second.
            game.Record.timeOpenCard = 99;
            game.Tap("Summon1Btn").Play(1).Tap("CloseSummonBtn");
            Assert.Equal((copies, 2), (game.Record.CopiesOwned(), MenuGame.Army.Count));
        }
    }

    [Fact]
    public void A_dimmed_button_lights_up_for_diamonds_claimed_on_another_tab()
    {
        using var game = MenuGame.AtCards(diamonds: 100);

        game.Tap("Summon1Btn").Play(1).Tap("CloseSummonBtn");
        Assert.Equal((0.5f, 0.5f), Opacities());

        game.Tap("ShopBtn").Tap("FreeBtn").Play(MenuGame.Landing).Tap("CardBtn");
        // The claimed diamonds are enough for one summon but not for ten, so the second button
        // stays dimmed.
        Assert.Equal((1, 0.5f), Opacities());

        (float, float) Opacities() =>
            (MenuGame.Cards.summon1Btn.Get<Image>().Opacity, MenuGame.Cards.summonx10Btn.Get<Image>().Opacity);
    }

    [Fact]
    public void In_the_first_era_the_lock_takes_every_press_on_the_summon_buttons()
    {
        using var game = MenuGame.Start(player => player.Diamond = 1000).Tap("CardBtn");

        foreach (var button in (string[])["Summon1Btn", "Summonx10Btn", "SummonAdBtn"])
            game.TapOn(game.Find(button)!).Play(1);

        Assert.Equal((0, 1000, false), (game.Record.CopiesOwned(), game.Record.Diamond, game.ShowsAd));
        Assert.True(game.Tap("HomeBtn").CanTap("PlayBtn"));
    }
}
