/*
 * Walks the plain path of a first session on a working disk, from the menu through a purchase and
 * a run to a restart.
 */
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void A_player_launches_buys_runs_comes_home_and_finds_it_all_after_a_restart()
    {
        using var game = TestGame.AtMenu(player => player.Coin = 100);

        game.Tap("AddWarriorBtn").Tap("PlayBtn").Steer(2);
        Assert.Equal(GameState.Playing, game.State);
        Assert.Equal(2, PlayerController.Instance.Owner.Position.X, tolerance: 0.1f);

        game.PlayToResult().GoHome().Restart();
        // One run is counted, one purchase raises level 1 to 2, and the run costs one energy of
        // 10.
        Assert.Equal((1, 2), (game.Saved.NumberOfPlay, game.Saved.AddWarrior.level));
        Assert.Equal("9", game.TextOf("EnergyUI"));
        Assert.True(game.CanTap("PlayBtn"));
    }
}
