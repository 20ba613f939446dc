/*
 * Plays an upgrade and a run while chosen files cannot be written, then gives the disk room and
 * restarts. A FailingDisk, passed in as the file layer, does the refusing.
 */
using Lanemarch.Platform;

namespace Lanemarch.Game.Tests;

public sealed class FullDiskTests
{
    private const string Wall = """{ "kind": "wall", "z": 20, "hp": [9000, 9000, 9000] }""";

    private static readonly string[] Written =
    [
        "files.journal.tmp", "save/playerDM.tmp", "prefs.json.tmp", $"{LocalNotifications.FileName}.tmp",
        LocalAnalytics.FileName, "attribution.jsonl",
    ];

    [Fact]
    public void On_a_full_disk_the_game_goes_on_keeps_its_old_files_and_catches_up_when_there_is_room()
    {
        var disk = new FailingDisk();
        using var game = TestLane.OnLane([Wall], player => player.Coin = 100, new HeadlessOptions { FileLayer = disk });
        var paths = Written.Select(name => Path.Combine(App.DataFolder, name)).ToList();
        // Refuses only creating or appending at the listed paths, so every other file call goes
        // through.
        disk.Refuse(DiskError.NoSpace, (call, path) => call is FileCall.Create or FileCall.Append && paths.Contains(path));

        game.Restart().Tap("AddWarriorBtn").Tap("PlayBtn").PlayToResult().GoHome().Host.Minimise(TimeSpan.Zero);

        // The upgrade and the run took place in the game, yet the save still holds 100 coins and
        // level 1.
        Assert.Equal((100, 1), (game.Saved.Coin, game.Saved.AddWarrior.level));
        string[] complaints = ["The game could", "The preferences could", "The reminders could", ".jsonl could"];
        Assert.All(complaints, complaint => Assert.Contains(
            game.Host.Logged.Entries,
            entry => entry.Message.Contains(complaint) && entry.Message.Contains("No space left")));

        disk.Heal();
        game.Restart();
        // What was refused is kept after all: one run, the level from 1 to 2, and the energy from
        // 10 to 9.
        Assert.Equal((1, 2, "9"), (game.Saved.NumberOfPlay, game.Saved.AddWarrior.level, game.TextOf("EnergyUI")));
    }
}
