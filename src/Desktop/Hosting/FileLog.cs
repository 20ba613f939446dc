using System.Globalization;
using System.Text;

namespace Lanemarch.Desktop;

/// <summary>
/// The log, in a few files of bounded size: it goes on in the newest of them, and when that is full it rolls on to a
/// new one, with the oldest removed.
/// </summary>
/// <remarks>
/// Each file is opened through the data folder's handle by one open that follows no link, so that no other process
/// can lead the log outside, not even by putting a link where the next file belongs while the game runs.
/// </remarks>
internal sealed class FileLog : ILogSink, IDisposable
{
    private const string Name = "lanemarch";
    private const string Ending = ".log";
    private const int Kept = 5;

    // Ample for the files that the log keeps: a folder of more names was filled by something else.
    private const int MostNames = 4096;

    // How long the log stays off after it could not be opened, before it is tried again.
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(5);

    private readonly string dataFolder;
    private readonly string folder;
    private readonly long sizeLimit;
    private readonly FileLayer layer;
    private readonly TimeProvider time;
    private readonly TextWriter errors;
    private readonly object gate = new();
    private FileLayer.AppendingFile? file;
    private int sequence;
    private long? offSince;

    /// <param name="errors">Told in one line when the log goes off: standard error by default.</param>
    public FileLog(
        string dataFolder, long sizeLimit = 1 << 20, FileLayer? layer = null, TimeProvider? time = null,
        TextWriter? errors = null)
    {
        (this.dataFolder, this.sizeLimit, this.layer) = (dataFolder, sizeLimit, layer ?? FileLayer.Disk);
        (this.time, this.errors) = (time ?? TimeProvider.System, errors ?? Console.Error);
        folder = Path.Combine(dataFolder, "logs");
        this.layer.AnchorAt(dataFolder);
        sequence = Sequences().DefaultIfEmpty(0).Max();
        Open();
        foreach (var old in Sequences().Where(old => old <= sequence - Kept))
            Remove(old);
    }

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => "ERR",
            LogLevel.Warning => "WRN",
            _ => "INF",
        };
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff zzz} [{level}] {entry.Message}{Environment.NewLine}");
        if (entry.Exception is { } exception)
            line += exception + Environment.NewLine;
        var bytes = Encoding.UTF8.GetBytes(line);

        lock (gate)
        {
            if (file?.Length >= sizeLimit)
                Roll();
            else if (file is null && offSince is { } since && time.GetElapsedTime(since) >= Rest)
                Open();
            if (file is null)
                return;

            try
            {
                file.Write(bytes);
            }
            catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
            {
                // A line that finds no room is dropped, and so is the part of it that a full disk took, which the
                // next line would otherwise follow.
                CutBack(file);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private static void CutBack(FileLayer.AppendingFile file)
    {
        try
        {
            file.CutBack(file.Length);
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
        }
    }

    private void Roll()
    {
        file!.Dispose();
        file = null;
        sequence++;
        Remove(sequence - Kept);
        Open();
    }

    // The log never stops the game: one that cannot be opened is off, and its lines are dropped until a try a few
    // seconds later opens it.
    private void Open()
    {
        try
        {
            file = SafeFile.OpenAppending(layer, dataFolder, PathOf(sequence));
            offSince = null;
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            if (offSince is null)
                errors.WriteLine($"The log is off until it can be written: {refusal.Message}".ReplaceLineEndings(" "));
            offSince = time.GetTimestamp();
        }
    }

    private void Remove(int old)
    {
        if (old < 0)
            return;
        try
        {
            layer.Delete(PathOf(old));
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            // It is removed at a later roll, or stays: it is only an old log.
        }
    }

    private string PathOf(int number) =>
        Path.Combine(folder, number == 0 ? Name + Ending : string.Create(CultureInfo.InvariantCulture, $"{Name}_{number:000}{Ending}"));

    /// <summary>The numbers of the files there are: the first file has none in its name, and counts as 0.</summary>
    private IEnumerable<int> Sequences()
    {
        IReadOnlyList<string> names;
        try
        {
            names = layer.NamesIn(folder, MostNames);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            return [];
        }

        return names.Select(name =>
            name == Name + Ending ? 0
            : name.StartsWith(Name + "_", StringComparison.Ordinal) && name.EndsWith(Ending, StringComparison.Ordinal)
              && int.TryParse(name.AsSpan(Name.Length + 1, name.Length - Name.Length - 1 - Ending.Length),
                  NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number
            : -1).Where(number => number >= 0);
    }
}
