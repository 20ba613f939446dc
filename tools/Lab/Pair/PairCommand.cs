using System.CommandLine;
using Assets.Scripts.Save;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>
/// Writes the save and its energy once, as the game writes them together, on the computer's own disk, or tells what a
/// launch finds of them: for a run under a tool that makes the system's calls fail.
/// </summary>
internal static class PairCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--data-dir") { Description = "The data folder", Required = true };
        var coins = new Option<int?>("--write")
        {
            Description = "Write this many coins with as much energy. Without it, tell what a launch finds",
        };
        var command = new Command("pair", "Write the save and its energy together once, or tell what a launch finds")
        {
            folder, coins,
        };
        command.SetAction(given =>
        {
            using var host = new HeadlessHost(new HeadlessOptions { DataFolder = given.GetValue(folder) });
            Prefs.Tie(EnergyManager.CurrentEnergy);
            return given.GetValue(coins) is { } count ? Write(count) : Tell(host);
        });
        return command;
    }

    private static int Write(int coins)
    {
        // A new game needs the clock of the whole game; a bare record is enough here.
        var record = File.Exists(SaveSystem.FilePath) ? SaveSystem.LoadPlayer() : SaveSystem.LoadEditorMap("{}");
        record.Coin = coins;
        try
        {
            SaveSystem.SavePlayerTogether(
                record, soon: false, new Dictionary<string, object?> { [EnergyManager.CurrentEnergy] = coins });
            Console.WriteLine("written");
            return 0;
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Console.WriteLine($"refused: {exception.Message}");
            return 1;
        }
    }

    private static int Tell(HeadlessHost host)
    {
        var coins = File.Exists(SaveSystem.FilePath) ? SaveSystem.LoadPlayer().Coin : -1;
        var energy = Prefs.GetInt(EnergyManager.CurrentEnergy, -1);
        var journal = host.Logged.Entries.Select(entry => entry.Message).FirstOrDefault(text => text.Contains("replacement"));
        Console.WriteLine(coins == energy ? $"whole: {coins}" : $"SPLIT: coins {coins}, energy {energy}");
        if (journal is not null)
            Console.WriteLine(journal);
        return coins == energy ? 0 : 1;
    }
}
