namespace Lanemarch.Scripts;

/// <summary>A plank of a wooden fence.</summary>
public sealed class VanGo : Behaviour
{
    private const float TumbleTime = 1.5f;

    public RigidBody rb = null!;

    /// <summary>Lets the plank vanish in a puff, once it has tumbled for a while.</summary>
    public void Explore()
    {
        StartTimer(nameof(PlayFx), PlayFx, TumbleTime);
        Owner.Destroy(TumbleTime);
    }

    public void PlayFx() => ObjectPool.Instance.SpawnFxExplosion(Owner.Position, PoolTags.Plank);

    protected override void OnCreated() => rb = Get<RigidBody>();
}
