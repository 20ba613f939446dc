/*
 * Builds the soak command, whose single action plays one of several roles. Hidden options turn the
 * process into a saver to be killed, one life of the game, or a child that plays one seed and
 * hands back its result. Without them, and without a replay, it plays the seeds in child
 * processes, then kills saves, then kills whole games, and folds the three results into one line
 * of JSON and an exit code. The processes it starts run this same command, so the arguments put
 * together here must match the options read here.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;

namespace Lanemarch.Lab;

/// <summary>
/// Plays the game at random under bad conditions, kills it while it saves, after the taps that pay or are paid for and
/// as its runs play, and tells what broke.
/// </summary>
internal static class SoakCommand
{
    private const string Name = "soak";
    /// <summary>
    /// Also the length of a replay, whatever number of runs the seed's own process was given.
    /// </summary>
    private const int RunsPerSeed = 10;

    // The two saves that a campaign of game kills may start from.
    private const string Learner = "tutorial";
    /// <summary>
    /// Only the other name is compared when a life reads its option, so this one merely has to
    /// differ from it.
    /// </summary>
    private const string Player = "plain";

    public static Command Create()
    {
        var runs = new CountOption("--runs", $"The least number of runs, {RunsPerSeed} to a seed", 200, least: 0);
        var seed = new CountOption("--seed", "The first seed", 1);
        var kills = new CountOption("--kills", "How often to kill a process while it saves", 200, least: 0);
        var jobs = new CountOption(
            "--jobs", "How many seeds or campaigns to play at once", Math.Min(3, Environment.ProcessorCount));
        var replay = new Option<int?>("--replay") { Description = "Play this one seed, and tell all that is done" };
        var gameKills = new CountOption("--game-kills", "How often to kill the whole game after a tap", 300, least: 0);
        var child = new Option<int?>("--child") { Hidden = true };
        var saver = new Option<string>("--saver") { Hidden = true };
        var life = new Option<string>("--game-life") { Hidden = true };
        var clock = new Option<string>("--clock") { Hidden = true };
        var newSave = new Option<string>("--new-save") { Hidden = true };
        var energy = new Option<int?>("--energy") { Hidden = true };

        var command = new Command(Name, "Play at random under bad conditions, and kill the game while it saves or pays")
        {
            runs, seed, kills, jobs, replay, gameKills, child, saver, life, clock, newSave, energy,
        };
        command.SetAction(given =>
        {
            // The hidden roles are settled first and return at once. Were one to fall through, a
            // started process would begin a whole soak of its own.
            if (given.GetValue(saver) is { } folder)
                return KilledSaves.SaveForEver(folder);
            if (given.GetValue(life) is { } campaign)
            {
                var start = DateTimeOffset.Parse(given.GetValue(clock)!, CultureInfo.InvariantCulture);
                // Keeps three cases apart: true or false when a new save is to be written, and
                // null when the option is absent.
                var tutorial = given.GetValue(newSave) is { } save ? save == Learner : (bool?)null;
                return GameLife.Live(campaign, start, given.GetValue(seed), tutorial, given.GetValue(energy));
            }

            // The trial's notes go nowhere here, as the parent waits for an answer from this
            // process.
            if (given.GetValue(child) is { } own)
                return LabProcess.Answer(new SoakTrial(own, TextWriter.Null).Play(given.GetValue(runs)));
            // A replay kills nothing, so the defaults stand in for the two kill results.
            if (given.GetValue(replay) is { } replayed)
                return Report([Tell(new SoakTrial(replayed, Console.Out).Play(RunsPerSeed))], default, default);

            var trials = PlayInChildren(given.GetValue(seed), given.GetValue(runs), given.GetValue(jobs));
            var killed = KilledSaves.Try(given.GetValue(kills), folder => [Name, saver.Name, folder]);
            var gamesKilled = KilledGames.Try(given.GetValue(gameKills), given.GetValue(jobs), start =>
            {
                string[] save = start.Tutorial is { } due ? [newSave.Name, due ? Learner : Player] : [];
                string[] power = start.Energy is { } units ? [energy.Name, $"{units}"] : [];
                // The round-trip format keeps the fractions of a second and the offset, so the
                // life parses the very time that it was given.
                var time = start.Clock.ToString("O", CultureInfo.InvariantCulture);
                return [Name, life.Name, start.Folder, clock.Name, time, seed.Name, $"{start.Seed}", .. save, .. power];
            });
            return Report(trials, killed, gamesKilled);
        });
        return command;
    }

    /// <summary>
    /// Rounds up to whole seeds: 25 runs give (25 + 9) / 10 = 3 seeds of 10 runs, thus 30 in all,
    /// while 5 runs give one seed of 5, and 0 give none. A child without an answer becomes a failed
    /// trial rather than ending the soak.
    /// </summary>
    private static TrialResult[] PlayInChildren(int firstSeed, int runs, int jobs) =>
        LabProcess.ForSeeds(firstSeed, count: (runs + RunsPerSeed - 1) / RunsPerSeed, jobs, seed => Tell(
            LabProcess.Ask<TrialResult>(Name, "--child", $"{seed}", "--runs", $"{Math.Min(runs, RunsPerSeed)}")
            ?? new TrialResult(seed) { Fault = new Fault(FaultKind.Exception, "Its process crashed or hung.") }));

    /// <summary>
    /// Prints the outcome and hands the same trial back, so that it can wrap a result on its way to
    /// the report.
    /// </summary>
    private static TrialResult Tell(TrialResult trial)
    {
        Console.WriteLine(trial.Fault is { } fault
            ? $"Seed {trial.Seed} FAILED after {trial.Runs} runs ({Name} --replay {trial.Seed}): {fault.Message}"
            : $"Seed {trial.Seed}: {trial.Runs} runs, {trial.Conditions}, state {trial.Fingerprint}");
        return trial;
    }

    private static int Report(TrialResult[] trials, KillResult kills, GameKillResult games)
    {
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            runs = trials.Sum(trial => trial.Runs),
            exceptions = Failed(FaultKind.Exception),
            stuck = Failed(FaultKind.Stuck),
            objectGrowth = Failed(FaultKind.Growth),
            currencyErrors = Failed(FaultKind.Currency),
            wins = trials.Sum(trial => trial.Wins),
            taps = trials.Sum(trial => trial.Taps),
            restarts = trials.Sum(trial => trial.Restarts),
            growthChecks = trials.Sum(trial => trial.GrowthChecks),
            kills = kills.Kills,
            killsInMidWrite = kills.InMidWrite,
            brokenSaves = kills.BrokenSaves,
            gameKills = games.Kills,
            killsInFrame = games.InFrame,
            killsInRun = games.InRun,
            ledgerBreaks = games.LedgerBreaks,
        }));
        // The exit code is 1 if a trial has a fault, a save broke or the game kills failed, and
        // else 0.
        return trials.Any(trial => trial.Fault is not null) || kills.BrokenSaves > 0 || games.HasFailed ? 1 : 0;

        int Failed(FaultKind kind) => trials.Count(trial => trial.Fault?.Kind == kind);
    }
}
