/*
 * Averages the frame time and writes its inverse to the label each frame, having asked for 60
 * frames per second at creation.
 */
namespace Lanemarch.Foundation;

/// <summary>Shows the smoothed frame rate in a label.</summary>
public sealed class showFPS : Behaviour
{
    private const float Smoothing = 0.1f;
    private const float HighestShown = 200;

    public required Label fpsText;

    [NotCopied] private float deltaTime;

    protected override void OnCreated() => App.TargetFrameRate = 60;

    protected override void OnFrame()
    {
        deltaTime += (Clock.Delta - deltaTime) * Smoothing;
        // A first frame of 0.02 s makes the average 0.002, so 500 is shown as 200.
        fpsText.Text = $"{MathF.Ceiling(Math.Min(1 / deltaTime, HighestShown))}";
    }
}
