namespace Lanemarch.Scripts;

/// <summary>The diamond of a wooden box, which rests until the box breaks.</summary>
public sealed class DiamondBox : BouncingDiamond
{
    public void BoxExplode() => Scatter(direction: -1, strength: 0.2f, torque: 45);

    protected override void OnEnabled() => rb.IsKinematic = true;

    protected override void Vanish() => Owner.Active = false;
}
