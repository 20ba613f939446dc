using System.ComponentModel;
using System.Diagnostics;

namespace Lanemarch.Platform;

/// <summary>Has ffmpeg decode videos, if it is installed.</summary>
/// <param name="program">Its path, or a name on the PATH.</param>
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

        try
        {
            var start = new ProcessStartInfo(program, arguments)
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
}
