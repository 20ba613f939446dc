namespace Lanemarch.Services.Tests;

/// <summary>A test that needs ffmpeg. Without it the test is skipped, except in CI.</summary>
internal sealed class FfmpegFactAttribute : FactAttribute
{
    public FfmpegFactAttribute()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var isInstalled = folders.Any(folder => File.Exists(Path.Combine(folder, "ffmpeg")));
        if (!isInstalled && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = "ffmpeg is not installed.";
    }
}
