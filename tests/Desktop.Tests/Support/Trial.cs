/*
 * Launches the real program with a scene of a single button, as a process for the window tests to
 * drive from outside. Its lines on the output are the protocol that Desk.StartTrial and those
 * tests read: "running" and "ready" at the start, then "clicked" and "paused" as things happen.
 * Changing a line or its order breaks them.
 */
namespace Lanemarch.Desktop.Tests;

/// <summary>The real program round one button, near the top left. It prints what happens to it.</summary>
internal sealed class Trial : Behaviour
{
    public const string Failure = "The trial was told to fail.";

    public static int Main(string[] args) => Launcher.Run(args, engine => engine.Scenes.Register("Trial", LayOut));

    protected override void OnFirstFrame() => Console.WriteLine("ready");

    protected override void OnPauseChanged(bool paused)
    {
        Console.WriteLine(paused ? "paused" : "running");
        // Leaves something in the preferences, by which tests can tell that a pause on closing was
        // also saved.
        Prefs.SetBool("paused", paused);
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.G))
            App.Fail(Failure);
    }

    private static SceneLayout LayOut()
    {
        // On a screen of 1080 x 1920 the button's centre is 140 from the left and 160 from the
        // top. WindowTests computes its clicks from this place.
        var button = new SceneObject("Button").At(-400, 800, 0).With(
            new UiRect { ExtraSize = new Vector2(100) },
            new Image { TakesPointer = true },
            new Button { Clicked = new Signal(() => Console.WriteLine("clicked")) });
        return new SceneLayout(new SceneObject("Canvas", button).With(new UiRect(), new Canvas(), new Trial()));
    }
}
