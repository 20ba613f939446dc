namespace Lanemarch.Desktop.Tests;

/// <summary>A test that needs Xvfb and perhaps other programs. Without them it is skipped, except in CI.</summary>
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute(params string[] programs)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var missing = programs.Prepend("Xvfb")
            .FirstOrDefault(program => !folders.Any(folder => File.Exists(Path.Combine(folder, program))));
        if (missing is not null && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = $"{missing} is not installed.";
    }
}
