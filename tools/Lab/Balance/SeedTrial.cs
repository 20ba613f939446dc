/*
 * Plays one seed in four series that build on each other. The steered campaign comes first,
 * because its length limits the unsteered one and its winning armies are replayed on the maps of
 * the eras they won. Every game is launched with the same seed and disposed before the next one
 * starts.
 */
using Lanemarch.Content;
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>Plays everything that is measured for one seed.</summary>
internal sealed class SeedTrial(int seed)
{
    /// <summary>A campaign that takes more runs than this is given up.</summary>
    private const int Patience = 150;

    public SeedResult Play()
    {
        var (campaign, winners) = PlayCampaign(steers: true, Patience);
        return new SeedResult(
            campaign,
            PlayCampaign(steers: false, campaign.Count).Runs,
            [.. LaneMaps.Slots.Select(slot => PlayOnce(Unupgraded(slot.Era, slot.Map)))],
            [
                .. LaneMaps.Slots.Where(slot => slot.Era <= winners.Count)
                    .Select(slot => PlayOnce(winners[slot.Era - 1].AtMap(slot.Map, Setup))),
            ]);
    }

    private GameSetup Setup => new() { Host = new HeadlessOptions { Seed = seed } };

    private static RunReport PlayOnce(TestGame game)
    {
        using (game)
            return new Bot(game).Start().Finish();
    }

    /// <summary>
    /// Eras and maps count from 1 here and from 0 in the record: era 2, map 3 becomes (Era)1 and
    /// LevelMapEra 2.
    /// </summary>
    private TestGame Unupgraded(int era, int map) =>
        TestGame.AtMenu(player => player.InEra((Era)(era - 1)).LevelMapEra = map - 1, Setup);

    private (List<RunReport> Runs, List<Muster> Winners) PlayCampaign(bool steers, int mostRuns)
    {
        using var game = TestGame.AtMenu(setup: Setup);
        var bot = new Bot(game) { Steers = steers };
        var (runs, winners) = (new List<RunReport>(), new List<Muster>());
        while (winners.Count < LaneMaps.Eras && runs.Count < mostRuns)
        {
            bot.Shop();
            // Taken after shopping and before the run, so that a win is credited to the army that
            // fought it. Winners gain one entry per won era, which is why Play finds an era's army
            // at index era - 1.
            var army = Muster.Of(game);
            runs.Add(bot.PlayRun());
            if (runs[^1].IsWon)
                winners.Add(army);
        }

        return (runs, winners);
    }
}
