using System.Runtime.InteropServices;

namespace Lanemarch.Tests;

/// <summary>
/// Another process of the player's account that puts links into the data folder, as fast as it can, while the game
/// writes, for a test to see that nothing outside it is written: the outside folder is what the links lead to.
/// </summary>
internal sealed class LinkRacer(string outside)
{
    private const int Exchange = 2;
    private const int CurrentFolder = -100;

    /// <summary>Renames a new link to the target over whatever stands at the path.</summary>
    /// <returns>1 for a link put in place, 0 for none.</returns>
    public static int Plant(string path, string target)
    {
        var made = path + ".planting";
        File.Delete(made);
        File.CreateSymbolicLink(made, target);
        return Rename(made, path) == 0 ? 1 : 0;
    }

    /// <summary>Swaps two names at once, as only Linux can.</summary>
    /// <returns>1 for a swap made, 0 for none.</returns>
    public static int Swap(string path, string with) =>
        RenameExchange(CurrentFolder, path, CurrentFolder, with, Exchange) == 0 ? 1 : 0;

    /// <summary>
    /// Runs the racer over and over on another thread for as long as the writing lasts. A racer's call that finds its
    /// way changed by the game is only counted out.
    /// </summary>
    /// <returns>How many links the racer put in place.</returns>
    public static int Race(Func<int> racer, Action writing)
    {
        var (done, made) = (false, 0);
        var thread = new Thread(() =>
        {
            while (!Volatile.Read(ref done))
            {
                try
                {
                    made += racer();
                }
                catch (IOException)
                {
                    // The game moved aside what the racer was about to use.
                }
            }
        });
        thread.Start();
        try
        {
            writing();
        }
        finally
        {
            Volatile.Write(ref done, true);
            thread.Join();
        }

        return made;
    }

    /// <summary>What each file outside holds, and each folder too, by name.</summary>
    public Dictionary<string, string?> Look() =>
        Directory.EnumerateFileSystemEntries(outside, "*", SearchOption.AllDirectories).ToDictionary(
            path => Path.GetRelativePath(outside, path),
            path => File.Exists(path) ? File.ReadAllText(path) : null);

    /// <summary>The names outside that were made, changed or removed since the look.</summary>
    public string[] ChangedSince(Dictionary<string, string?> before)
    {
        var after = Look();
        return [.. after.Except(before).Select(entry => entry.Key).Union(before.Keys.Except(after.Keys)).Order()];
    }

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    private static extern int Rename(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);

    [DllImport("libc", EntryPoint = "renameat2", SetLastError = true)]
    private static extern int RenameExchange(
        int fromFolder, [MarshalAs(UnmanagedType.LPUTF8Str)] string from,
        int toFolder, [MarshalAs(UnmanagedType.LPUTF8Str)] string to, uint flags);
}
