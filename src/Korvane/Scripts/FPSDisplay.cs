/// <summary>The test mode's frame-rate overlay.</summary>
public sealed class FPSDisplay : Behaviour
{
    private float deltaTime;
    private Label line = null!;

    protected override void OnCreated()
    {
        var area = new Rect(0, Screen.Height - 100, Screen.Width, Screen.Height * 2 / 100);
        line = OverlayLabel.Add(Owner, area, fontSize: Screen.Height * 4 / 100, Color.Red);
    }

    protected override void OnEnabled() => line.Enabled = true;

    protected override void OnDisabled() => line.Enabled = false;

    protected override void OnFirstFrame() => App.TargetFrameRate = 60;

    protected override void OnFrame()
    {
        // Moves a tenth of the way to the latest frame time, which steadies the reading. It starts
        // from 0, so a first frame of 16 ms shows as 1.6 ms and 625 fps before the value climbs.
        deltaTime += (Clock.Delta - deltaTime) * 0.1f;
        line.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}
