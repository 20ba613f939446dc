namespace Oqa;

/// <summary>Scales its canvas with the screen, upright or on its side, by whichever side is the scarcer.</summary>
public sealed class ChangeScaleCanvas : Behaviour
{
    public Camera? cam;
    public CanvasScaler? canvasScaler;

    public void SetCam(Camera camera) => cam = camera;

    /// <summary>For authoring: sets the scaler up ahead of the first frame, unless one is assigned already.</summary>
    public void OnSettingsEdited()
    {
        if (!canvasScaler.Exists())
            SetUp();
    }

    protected override void OnFirstFrame() => SetUp();

    private void SetUp()
    {
        if (!cam.Exists())
            cam = Stage.MainCamera;
        if (!canvasScaler.Exists())
            canvasScaler = Get<CanvasScaler>();

        var (reference, threshold) = Screen.Width > Screen.Height
            ? (new Vector2(1920, 1080), 1.818f)
            : (new Vector2(1080, 1920), 0.55f);

        canvasScaler.ScalesWithScreen = true;
        canvasScaler.ReferenceSize = reference;
        canvasScaler.Match = (cam?.Aspect ?? Screen.Aspect) < threshold ? 0 : 1;
    }
}
