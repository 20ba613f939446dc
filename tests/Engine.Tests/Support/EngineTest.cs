namespace Lanemarch.Engine.Tests;

/// <summary>A test with an engine of its own, and a diary in which to note what happens in which order.</summary>
public abstract class EngineTest(int frameRate = 60) : IDisposable
{
    protected HeadlessHost Host { get; private set; } = new(new HeadlessOptions { FrameRate = frameRate });
    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Restart(HeadlessOptions options)
    {
        Host.Dispose();
        Host = new HeadlessHost(options);
    }

    /// <summary>A template whose <see cref="Witness"/> notes those moments.</summary>
    protected SceneObject Witnessed(string name, params string[] moments) =>
        new SceneObject(name).With(new Witness(Diary, moments));

    protected void Launch(SceneLayout layout)
    {
        Scenes.Register("First", () => layout);
        Host.Engine.Launch();
    }

    protected Action Note(string entry) => () => Diary.Add(entry);

    /// <summary>Asserts what has been noted since the last look.</summary>
    protected void AssertNoted(params string[] entries)
    {
        Assert.Equal(entries, Diary);
        Diary.Clear();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");
}
