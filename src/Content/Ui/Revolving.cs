namespace Lanemarch.Content;

/// <summary>Turns its element slowly and for ever, whatever the time scale.</summary>
public sealed class Revolving : Behaviour
{
    private const float DegreesPerSecond = -14;

    protected override void OnFrame() => Owner.TurnAboutOwnAxis(Axis.Forward, DegreesPerSecond * Clock.UnscaledDelta);
}
