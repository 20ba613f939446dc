namespace Lanemarch.Engine.Tests;

/// <summary>A test that lays out elements on screen canvases.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly Vector2 Middle = new(540, 960);

    protected SceneObject NewCanvas(int order = 0) =>
        Host.Spawn(new SceneObject("canvas").With(new UiRect(), new Canvas { Order = order }, new CanvasScaler()));

    /// <summary>An image that takes the pointer, in the middle of its parent.</summary>
    protected static SceneObject Panel(SceneObject parent, float width, float height, string name = "panel") =>
        new SceneObject(name)
            .With(new UiRect { ExtraSize = new Vector2(width, height) }, new Image { TakesPointer = true })
            .Under(parent);

    protected SceneObject NewButton(SceneObject parent, string name) =>
        Panel(parent, 200, 100, name).With(new Button { Clicked = new Signal(Note(name)) });

    protected static void AssertOnScreenAt(float x, float y, SceneObject element) =>
        AssertNear(new Vector3(x, y, 0), new Vector3(HeadlessHost.CenterOf(element), 0), 0.01f);
}
