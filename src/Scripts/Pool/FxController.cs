namespace Lanemarch.Scripts;

/// <summary>Plays its pooled effect when it is taken, and hands it back two seconds later.</summary>
public sealed class FxController : Behaviour
{
    private ParticleEffect particles = null!;

    public void ReturnToPool() => ObjectPool.Instance.ReturnobToPool(Owner, PoolTags.LevelUp);

    protected override void OnCreated() => particles = Get<ParticleEffect>();

    protected override void OnEnabled()
    {
        particles.Play();
        StartTimer(nameof(ReturnToPool), ReturnToPool, 2);
    }

    protected override void OnDisabled() => CancelTimers();
}
