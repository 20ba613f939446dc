using System.ComponentModel;
using System.Diagnostics;

namespace Lanemarch.Platform;

/// <summary>Has ffmpeg decode videos, if it is installed.</summary>
/// <param name="program">Its path, or a name to look for in the folders of the PATH and nowhere else.</param>
public sealed class FfmpegDecoder(string program = "ffmpeg") : IVideoDecoder
{
    private const string MicrosecondsOfPatience = "10000000";

    public IVideoStream Open(string address, int width, int height)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var source) || !IsAllowed(source))
            return new FailedVideo("It is not a file, nor an http or https address.");

        // A playlist names further sources, so one from the web must not reach the disk. http runs over tcp and tls.
        var (input, protocols) = source.IsFile
            ? ($"file:{source.LocalPath}", "file")
            : (source.AbsoluteUri, "http,https,tcp,tls");
        var filters = $"fps={IVideoDecoder.FramesPerSecond},"
            + $"scale={width}:{height}:force_original_aspect_ratio=decrease,format=rgba,pad={width}:{height}:-1:-1";
        string[] arguments =
        [
            "-nostdin", "-loglevel", "error", "-rw_timeout", MicrosecondsOfPatience,
            "-protocol_whitelist", protocols, "-i", input,
            "-an", "-vf", filters, "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
        ];

        if (ProgramPath() is not { } path)
            return new FailedVideo("ffmpeg is not installed.");

        try
        {
            var start = new ProcessStartInfo(path, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            };
            return new FfmpegStream(Process.Start(start)!, bytesPerFrame: width * height * 4);
        }
        catch (Win32Exception)
        {
            return new FailedVideo("ffmpeg is not installed.");
        }
    }

    private static bool IsAllowed(Uri source) => source.Scheme is "file" or "http" or "https";

    /// <summary>
    /// The program's full path, or null where there is none. A bare name is looked for only on the PATH, as the system
    /// would otherwise look first in the game's folder and the folder that it was started from.
    /// </summary>
    private string? ProgramPath()
    {
        if (program.IndexOfAny(['/', Path.DirectorySeparatorChar]) >= 0)
            return program;

        // An empty or relative entry would mean the current folder again.
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(Path.IsPathFullyQualified);
        return folders.SelectMany(folder => Names().Select(name => Path.Combine(folder, name)))
            .FirstOrDefault(IsProgram);
    }

    /// <summary>The file names that the program may have: on Windows, with each ending that names a program.</summary>
    private IEnumerable<string> Names()
    {
        if (!OperatingSystem.IsWindows())
            return [program];

        var endings = Environment.GetEnvironmentVariable("PATHEXT") is { Length: > 0 } given ? given : ".COM;.EXE";
        var named = endings.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(ending => program + ending);
        return Path.HasExtension(program) ? named.Prepend(program) : named;
    }

    private static bool IsProgram(string path)
    {
        if (!File.Exists(path))
            return false;
        if (OperatingSystem.IsWindows())
            return true;

        const UnixFileMode RunnableByAnyone = UnixFileMode.UserExecute | UnixFileMode.GroupExecute
            | UnixFileMode.OtherExecute;
        return (File.GetUnixFileMode(path) & RunnableByAnyone) != 0;
    }
}
