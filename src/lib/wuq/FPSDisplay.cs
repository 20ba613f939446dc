/*
 * Creates its label on the first frame, then rewrites it from a running average, and shows or
 * hides it as the behaviour is enabled or disabled.
 */
namespace lib.wuq;

/// <summary>Writes the smoothed frame time and frame rate over the upper left corner of the screen.</summary>
public sealed class FPSDisplay : Behaviour
{
    private const float Smoothing = 0.1f;

    [NotCopied] private float deltaTime;
    private Label? overlay;

    protected override void OnFirstFrame()
    {
        App.TargetFrameRate = 60;

        var area = new Rect(0, 0, Screen.Width, 2 * Screen.Height / 100);
        overlay ??= OverlayLabel.Add(Owner, area, fontSize: 2 * Screen.Height / 50, new Color(1, 1, 0));
    }

    protected override void OnFrame()
    {
        // Moves a tenth of the way: from 20 ms, a 30 ms frame gives 21 ms.
        deltaTime += (Clock.Delta - deltaTime) * Smoothing;
        overlay?.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }

    protected override void OnEnabled() => overlay?.Enabled = true;

    protected override void OnDisabled() => overlay?.Enabled = false;
}
