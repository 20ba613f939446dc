namespace lib.wuq.Tool;

/// <summary>Spins its object about its own forward axis.</summary>
public sealed class Rotater : Behaviour
{
    /// <summary>Turns per second.</summary>
    public float rps = 1;

    public bool canRotate;

    public void StartRotate() => canRotate = true;

    public void StopRotate() => canRotate = false;

    public void SetSpeed(float rps) => this.rps = rps;

    protected override void OnPhysicsStep()
    {
        if (canRotate)
            Owner.TurnAboutOwnAxis(Axis.Forward, rps * 360 * GameClock.PhysicsStep);
    }
}
