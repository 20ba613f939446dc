using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Lanemarch.Desktop;

/// <summary>The log, in a few files of bounded size.</summary>
internal sealed class FileLog : ILogSink, IDisposable
{
    private readonly Logger logger;

    public FileLog(string dataFolder)
    {
        logger = new LoggerConfiguration().WriteTo.File(
            Path.Combine(dataFolder, "logs", "lanemarch.log"),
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
}
