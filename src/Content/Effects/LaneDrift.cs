using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>Carries a burst along with the lane, so that it stays on the spot where something broke.</summary>
internal sealed class LaneDrift : Behaviour
{
    protected override void OnFrame()
    {
        if (GameManager.IsPlaying && LaneGround.Current is { } ground)
            Owner.Position += Axis.Back * (ground.speed * Clock.Delta);
    }
}
