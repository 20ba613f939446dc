using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Lanemarch.Desktop;

/// <summary>The log, in a few files of bounded size.</summary>
internal sealed class FileLog : ILogSink, IDisposable
{
    private const string Name = "lanemarch";
    private const string Ending = ".log";

    private readonly Logger logger;

    /// <exception cref="CannotRunException">A link or a folder in the log's way cannot be moved aside.</exception>
    public FileLog(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "logs", Name + Ending);
        ClearWay(dataFolder, path);
        logger = new LoggerConfiguration().WriteTo.File(
            path,
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: 1 << 20,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 5).CreateLogger();
    }

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Write(level, entry.Exception, "{Text:l}", entry.Message);
    }

    public void Dispose()
    {
        try
        {
            logger.Dispose();
        }
        catch (IOException)
        {
            // The last lines found no room on the disk, and there is nowhere left to say so.
        }
    }

    /// <summary>
    /// Moves aside whatever would lead the log out of the data folder: a link where its folder or one of its files
    /// belongs. The sink goes on in the newest of the files that it finds and rolls on to new names, so those that are
    /// there at the start are the ones to look at.
    /// </summary>
    private static void ClearWay(string dataFolder, string path)
    {
        try
        {
            SafeFile.ClearWay(dataFolder, path);
            foreach (var rolled in Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, Name + "*" + Ending))
                SafeFile.ClearWay(dataFolder, rolled);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            throw new CannotRunException($"The log cannot be written: {exception.Message}");
        }
    }
}
