/*
 * Checks which analytics events are written for runs and for watched ads. Reported reads them back
 * from the local log file, so the tests see what was really written, in order.
 */
using System.Text.Json.Nodes;
using Lanemarch.Harness;
using Lanemarch.Platform;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class GameAnalyticsTests
{
    /// <summary>
    /// A count of 0 is reported too. Three runs are enough in the second era but not where the step
    /// is five, and 105 is a multiple of five.
    /// </summary>
    [Theory]
    [InlineData(Era.RexfallCity, 0, "play_expedition1_zone1_000")]
    [InlineData(Era.RaptorboundJungle, 3, "play_expedition1_zone2_003")]
    [InlineData(Era.BonefallCaverns, 3, null)]
    [InlineData(Era.IceboundRexlands, 105, "play_expedition1_zone5_105")]
    public void Every_third_run_is_reported_and_from_the_third_era_every_fifth(Era era, int runs, string? expected)
    {
        using var game = MenuGame.Start(player => player.InEra(era).numberPlayZone = runs);

        game.Tap("PlayBtn");

        // SingleOrDefault gives null for no event and throws on two, so a double report fails as
        // well.
        Assert.Equal(expected, Reported("play_").SingleOrDefault());
    }

    [Fact]
    public void Watched_ads_are_counted_in_the_save_and_reported_at_their_milestones()
    {
        using var game = MenuGame.Start();

        // Sixteen goes one past the last milestone, so an extra report there would show up.
        for (var ad = 0; ad < 16; ad++)
        {
            LogEventManager.Instance.LogInter();
            LogEventManager.Instance.LogWatchAd();
        }

        Assert.Equal(((int[])[3, 5, 7, 10, 12, 15]).Select(count => $"watch_inter_{count}"), Reported("watch_inter_"));
        Assert.Equal(["watch_rw_3", "watch_rw_5", "watch_rw_7", "watch_rw_10"], Reported("watch_rw_"));
        // The save is read only after one more frame.
        game.Host.Step();
        Assert.Equal((16, 16), (game.Saved.numberShowInter, game.Saved.numberShowWatchAd));
    }

    private static IEnumerable<string> Reported(string prefix) =>
        File.ReadLines(Path.Combine(App.DataFolder, LocalAnalytics.FileName))
            .Select(line => (string)JsonNode.Parse(line)!["name"]!)
            .Where(name => name.StartsWith(prefix, StringComparison.Ordinal));
}
