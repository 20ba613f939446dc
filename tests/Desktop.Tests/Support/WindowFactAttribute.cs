namespace Lanemarch.Desktop.Tests;

/// <summary>A test that needs Xvfb and perhaps other programs. Without them it is skipped, except in CI.</summary>
internal sealed class WindowFactAttribute(params string[] programs) : ProgramFactAttribute(["Xvfb", .. programs]);
