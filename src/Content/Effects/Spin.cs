namespace Lanemarch.Content;

/// <summary>Keeps its object turning about its own upright axis.</summary>
internal sealed class Spin : Behaviour
{
    public required float DegreesPerSecond { get; init; }

    protected override void OnFrame() => Owner.TurnAboutOwnAxis(Axis.Up, DegreesPerSecond * Clock.Delta);
}
