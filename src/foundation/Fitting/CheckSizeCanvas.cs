namespace _Scripts.Extension;

/// <summary>Makes its canvas keep its width on a narrow screen, and its height on any other.</summary>
public sealed class CheckSizeCanvas : Behaviour
{
    private const float NarrowAspect = 0.55f;

    public Camera? cam;
    public CanvasScaler? canvasScaler;

    protected override void OnCreated()
    {
        if (!canvasScaler.Exists())
            canvasScaler = Get<CanvasScaler>();

        canvasScaler.Match = Screen.Aspect < NarrowAspect ? 0 : 1;
    }
}
