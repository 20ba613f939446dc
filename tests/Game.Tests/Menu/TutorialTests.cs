/*
 * Checks the tutorial that leads from the first win to the first summon. An overlay shows a hand
 * on a copy of a menu button, and FollowHand presses that copy after comparing it with the real
 * button. The steps are the card tab, the gift of 100 diamonds and a summon for 100. The Learner
 * methods put a player straight into the unfinished tutorial, and the tests vary the moment of the
 * summon, the diamonds owned and a restart.
 */
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class TutorialTests
{
    private static Tutorial Tutorial => Tutorial.Instance;

    [Fact]
    public void The_first_win_leads_by_the_hand_to_the_first_summon_and_never_again()
    {
        using var game = MenuGame.Start();
        Assert.False(Tutorial.content.IsLive);

        game.EndRun(isWin: true).GoHome();
        Assert.False(game.CanTap("PlayBtn"));
        FollowHand(game, "CardBtn");
        FollowHand(game, "ClaimGiftBtn").Play(MenuGame.Landing);
        FollowHand(game, "Summon1Btn").TapWhenShown("CloseSummonBtn").Play(1);

        Assert.Equal(ERarity.Epic, Assert.Single(game.Saved.Cards, card => card.IsOwned).eRarity);
        // The gift pays for the summon exactly, so what remains is the reward for the win.
        Assert.Equal(UIWinEra.DiamondReward, game.Saved.Diamond);

        // The real tab still holds the listener that hid its copy, which is gone by now.
        game.Tap("HomeBtn").Tap("CardBtn").Tap("HomeBtn").EndRun(isWin: false).GoHome();
        Assert.True(game.CanTap("PlayBtn"));
        Assert.True(game.RestartAfterCrash().CanTap("PlayBtn"));
    }

    [Fact]
    public void A_summon_pressed_before_the_gift_has_landed_can_be_pressed_again()
    {
        using var game = MenuGame.Start(Learner);

        game.Tap("CardBtn").TapWhenShown("ClaimGiftBtn").Tap("Summon1Btn");
        // The gift is still on its way and the player owns nothing, so the press buys no card and
        // the tutorial has to stay up.
        Assert.Equal((0, true), (game.Record.timeOpenCard, Tutorial.content.IsLive));

        FollowHand(game.Play(MenuGame.Landing), "Summon1Btn").Play(1);
        Assert.Equal((1, 0, false), (game.Saved.timeOpenCard, game.Saved.Diamond, game.Saved.isShowTutorial));
    }

    [Fact]
    public void A_player_with_diamonds_may_summon_at_once_and_the_overlay_stays_away()
    {
        using var game = MenuGame.Start(player => Learner(player, diamonds: 100));

        game.Tap("CardBtn").TapWhenShown("ClaimGiftBtn").Tap("Summon1Btn").Play(MenuGame.Landing);

        Assert.True(game.Tap("CloseSummonBtn").CanTap("HomeBtn"));
        // The player's own 100 diamonds paid for the summon, and the gift that landed afterwards
        // brings the balance back to 100.
        Assert.Equal((1, 100), (game.Saved.timeOpenCard, game.Saved.Diamond));
    }

    [Fact]
    public void An_unfinished_tutorial_starts_over_with_one_copy_its_hand_and_its_gift()
    {
        using var game = MenuGame.Start(Learner);
        game.Tap("CardBtn").TapWhenShown("ClaimGiftBtn").Restart();

        Tutorial.CheckTutorial();
        // Checking again must not leave two copies of the button. The replaced one may still be in
        // the tree, marked as doomed, so it is not counted.
        Assert.Single(Tutorial.content.FindAllInChildren<Button>(), button => !button.Owner.IsDoomed);
        FollowHand(game, "CardBtn");
        FollowHand(game, "ClaimGiftBtn").Play(MenuGame.Landing);
        FollowHand(game, "Summon1Btn").Play(1);

        // The gift was claimed before and after the restart, so 100 + 100 - 100 leaves 100.
        Assert.Equal((1, 100), (game.Saved.timeOpenCard, game.Saved.Diamond));
    }

    private static void Learner(PlayerData player) => Learner(player, diamonds: 0);

    private static void Learner(PlayerData player, int diamonds) =>
        (player.InEra(Era.RaptorboundJungle).isShowTutorial, player.Diamond) = (true, diamonds);

    /// <summary>Presses the button that the hand is on, which must stand where the menu's own does.</summary>
    private static TestGame FollowHand(TestGame game, string expected)
    {
        game.Play(0.5f);
        var button = Tutorial.hand.Parent!;
        Assert.True(Tutorial.hand.IsLive && game.Host.CanTap(button));
        // A copy may carry more than the plain name, so it is enough that the name contains the
        // expected one.
        Assert.Contains(expected, button.Name, StringComparison.Ordinal);
        Assert.InRange(Vector3.Distance(button.Position, game.Find(expected)!.Position), 0, 0.01f);
        return game.TapOn(button);
    }
}
