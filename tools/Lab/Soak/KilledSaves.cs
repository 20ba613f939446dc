using System.Globalization;
using Assets.Scripts.Save;
using Lanemarch.Harness;

namespace Lanemarch.Lab;

/// <summary>Kills a process that does nothing but save, and checks that the old save or the new one is left.</summary>
internal static class KilledSaves
{
    private const int LongestLifeMilliseconds = 20;

    /// <param name="kills">How many processes to kill.</param>
    /// <param name="saverArguments">The command line that runs <see cref="SaveForEver"/> on a data folder.</param>
    public static KillResult Try(int kills, Func<string, string[]> saverArguments)
    {
        var (inMidWrite, broken) = (0, 0);
        if (kills == 0)
            return default;

        using var game = TestGame.AtMenu();
        var record = game.Record;
        SaveSystem.SavePlayer(record);
        for (var kill = 1; kill <= kills; kill++)
        {
            var lastSaved = KillWhileSaving(saverArguments(App.DataFolder));
            if (File.Exists(SaveSystem.FilePath + ".tmp"))
                inMidWrite++;

            var found = File.Exists(SaveSystem.FilePath) ? File.ReadAllText(SaveSystem.FilePath) : "";
            if (Holds(found, lastSaved) || Holds(found, lastSaved + 1))
                continue;

            Console.WriteLine($"Kill {kill} FAILED: after save {lastSaved} the file has {found.Length} characters.");
            broken++;
            SaveSystem.SavePlayer(record);
        }

        return new KillResult(kills, inMidWrite, broken);

        bool Holds(string file, int count)
        {
            record.Coin = count;
            return file == SaveSystem.ToJson(record);
        }
    }

    /// <summary>Loads the record, saves it again and again with one more coin, and prints each count.</summary>
    public static int SaveForEver(string dataFolder)
    {
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = dataFolder });
        var record = SaveSystem.LoadPlayer();

        // Should its killer be gone, it must still end.
        for (var end = DateTime.UtcNow.AddMinutes(1); DateTime.UtcNow < end;)
        {
            record.Coin++;
            SaveSystem.SavePlayer(record);
            Console.WriteLine(record.Coin);
        }

        return 1;
    }

    /// <returns>The last count of which the process said that it was saved.</returns>
    private static int KillWhileSaving(string[] arguments)
    {
        using var saver = LabProcess.Start(arguments);
        var first = saver.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Nothing was saved.");
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        saver.Kill();
        saver.WaitForExit();

        var later = saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(later.LastOrDefault(first), CultureInfo.InvariantCulture);
    }
}
