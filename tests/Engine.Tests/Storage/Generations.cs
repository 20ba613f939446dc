using System.Text;

namespace Lanemarch.Engine.Tests;

/// <summary>
/// A save and the energy tied to it, written together in generations: generation g is a save that holds "save g"
/// and the energy g. A launch that finds them in disagreement has found the pair split.
/// </summary>
internal sealed class Generations(string folder)
{
    public const string Energy = "energy";

    public string Save { get; } = Path.Combine(folder, "save", "playerDM");

    public string Preferences { get; } = Path.Combine(folder, "prefs.json");

    /// <summary>A game on the folder, with the energy tied to the save as the game ties it.</summary>
    public HeadlessHost Start(FileLayer? layer = null)
    {
        var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder, FileLayer = layer });
        Prefs.Tie(Energy);
        return host;
    }

    /// <exception cref="IOException">The disk refused the pair.</exception>
    public void Write(int generation) => Prefs.SaveTogether(
        Save, Encoding.UTF8.GetBytes($"save {generation}"), soon: false,
        new Dictionary<string, object?> { [Energy] = generation });

    /// <summary>Lays out the first generation as a game would have left it.</summary>
    public Generations Begin()
    {
        using (Start())
            Write(1);
        return this;
    }

    /// <summary>Whether the call refused, as the disk did.</summary>
    public static bool Refuses(Action write)
    {
        try
        {
            write();
            return false;
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            return true;
        }
    }

    /// <summary>The generation that the files hold as they lie, without a launch to finish a journal.</summary>
    /// <returns>Null where the save and the energy disagree, or a journal still waits.</returns>
    public int? AsTheyLie()
    {
        if (File.Exists(Path.Combine(folder, "files.journal")))
            return null;

        var save = File.ReadAllText(Save);
        using var preferences = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Preferences));
        var energy = preferences.RootElement.GetProperty(Energy).GetInt32();
        return save == $"save {energy}" ? energy : null;
    }

    /// <summary>What a launch on a sound disk finds: the generation and the volume, failing on a split pair.</summary>
    public (int Generation, string Volume) Launch()
    {
        var (generation, volume, _) = LaunchReading();
        return (generation, volume);
    }

    /// <summary>Like <see cref="Launch"/>, with the save as read, which a later write alone may have extended.</summary>
    public (int Generation, string Volume, string Save) LaunchReading()
    {
        using var host = Start();
        var save = Encoding.UTF8.GetString(host.Engine.Files.Read(Save) ?? []);
        var energy = Prefs.GetInt(Energy);
        Assert.True(
            save.Split(',')[0] == $"save {energy}",
            $"The launch found the pair split: \"{save}\" with the energy {energy}. {Told(host)}");
        Assert.False(host.Logged.Contains("damaged") || host.Logged.Contains("cannot be"), Told(host));
        return (energy, Prefs.GetString("volume"), save);
    }

    private static string Told(HeadlessHost host) => string.Join(" | ", host.Logged.Entries.Select(entry => entry.Message));
}
