namespace Lanemarch.Content;

/// <summary>Ends the pulse of an element that is hidden, so that the next starts from rest and runs alone.</summary>
public sealed class PulseReset : Behaviour
{
    protected override void OnDisabled()
    {
        Tweens.Kill(Owner);
        Owner.LocalScale = Vector3.One;
    }
}
