/*
 * Gives derived tests an engine of their own, short ways to build and show interface elements, and
 * checks on vectors and the log. xUnit creates a new instance for each test case and disposes it
 * afterwards, so no host outlives its test.
 */
using System.Globalization;

namespace Lanemarch.Library.Tests;

/// <summary>The base of tests that each run on a fresh headless engine, in the invariant culture.</summary>
public abstract class HostedTest : IDisposable
{
    protected HostedTest() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Element(string name, params ReadOnlySpan<Component> components) =>
        Ui.Group(name).With(components).Sized(200, 200);

    /// <summary>
    /// The Image with TakesPointer is what lets the pointer hit the element.
    /// </summary>
    protected static SceneObject Tappable(string name, params ReadOnlySpan<Component> components) =>
        Element(name, components).With(new Image { TakesPointer = true });

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, but found {actual}.");

    protected SceneObject Show(params ReadOnlySpan<SceneObject> elements) =>
        Host.Spawn(Ui.Canvas("Canvas", order: 0, elements));

    /// <summary>
    /// Counts entries whose whole message is equal, not those that merely contain the text.
    /// </summary>
    protected int TimesLogged(string message) => Host.Logged.Entries.Count(entry => entry.Message == message);
}
