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

    private readonly string dataFolder;
    private readonly string folder;
    private readonly long sizeLimit;
    private readonly FileLayer layer;
    private readonly object gate = new();
    private FileLayer.AppendingFile? file;
    private int sequence;

    /// <exception cref="CannotRunException">A link or a folder in the log's way cannot be moved aside.</exception>
    public FileLog(string dataFolder, long sizeLimit = 1 << 20, FileLayer? layer = null)
    {
        (this.dataFolder, this.sizeLimit, this.layer) = (dataFolder, sizeLimit, layer ?? FileLayer.Disk);
        folder = Path.Combine(dataFolder, "logs");
        sequence = Sequences().DefaultIfEmpty(0).Max();
        try
        {
            Open();
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            throw new CannotRunException($"The log cannot be written: {exception.Message}");
        }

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
            try
            {
                if (file is null || file.Length >= sizeLimit)
                    Roll();
                file!.Write(bytes);
            }
            catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
            {
                // The log never stops the game: a line that finds no room, or no file, is dropped, and so is the part
                // of it that a full disk took, which the next line would otherwise follow.
                CutBack();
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

    private void CutBack()
    {
        try
        {
            file?.CutBack(file.Length);
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
        }
    }

    private void Roll()
    {
        if (file is not null)
        {
            file.Dispose();
            file = null;
            sequence++;
            Remove(sequence - Kept);
        }

        Open();
    }

    private void Open()
    {
        file = SafeFile.OpenAppending(layer, dataFolder, PathOf(sequence));
    }

    private void Remove(int old)
    {
        if (old < 0)
            return;
        try
        {
            SafeFile.Delete(layer, dataFolder, PathOf(old));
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
        string[] names;
        try
        {
            names = Directory.GetFiles(folder, Name + "*" + Ending);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            return [];
        }

        return names.Select(Path.GetFileName).Select(name =>
            name == Name + Ending ? 0
            : name!.StartsWith(Name + "_", StringComparison.Ordinal)
              && int.TryParse(name.AsSpan(Name.Length + 1, name.Length - Name.Length - 1 - Ending.Length),
                  NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number
            : -1).Where(number => number >= 0);
    }
}
