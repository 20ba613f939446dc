namespace Lanemarch.Scripts;

/// <summary>A flame on the lane. Kills every warrior that walks into it.</summary>
public sealed class Fire : Behaviour
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.TryGet(out Player? warrior))
            return;

        GameManager.Instance.Vibrate(EVirate.MediumTap);
        warrior.Dead();
    }
}
