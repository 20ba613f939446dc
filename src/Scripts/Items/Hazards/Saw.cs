namespace Lanemarch.Scripts;

/// <summary>Kills a warrior, throws the army back, jams every sliding item, and is then spent.</summary>
public sealed class Saw : Behaviour
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.TryGet(out Player? warrior))
            return;

        GameManager.Instance.Vibrate(EVirate.MediumTap);
        warrior.Dead();
        PlayerController.Instance.Knockback();
        foreach (var item in Scenes.FindAll<ItemBase>())
            item.StopSliding();

        Owner.Parent?.Destroy();
    }
}
