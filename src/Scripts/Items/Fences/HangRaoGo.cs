namespace Lanemarch.Scripts;

/// <summary>A wooden fence, which loses a plank with each hit.</summary>
public sealed class HangRaoGo : HangRaoBase
{
    /// <summary>The planks that are still attached.</summary>
    public List<RigidBody> rbs = [];

    public override void TakeDamage(int current, int max)
    {
        if (!GameManager.IsPlaying)
            return;

        base.TakeDamage(current, max);
        if (rbs.Count > 0)
            Collier(rbs[0]);
    }

    /// <summary>Throws a plank onto the map, three levels up, where it outlasts the fence.</summary>
    public void Collier(RigidBody plank)
    {
        rbs.Remove(plank);
        plank.Owner.MoveUnder(Owner.Parent?.Parent?.Parent);
        plank.IsKinematic = false;
        plank.Velocity += Dice.InsideUnitSphere() * 4;
        plank.Get<VanGo>().Explore();
        AudioManager.Instance.PlaySfxInGame(ESoundName.hangraogo);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        rbs = Owner.FindAllInChildren<RigidBody>();
    }
}
