namespace Lanemarch.Scripts;

/// <summary>A pooled diamond, which leaps out of an enemy or a gem rock.</summary>
public sealed class Diamond : BouncingDiamond
{
    protected override void OnEnabled() => Scatter(direction: 1, strength: 0.8f, torque: 180);

    protected override void Vanish() => ObjectPool.Instance.ReturnobToPool(Owner, PoolTags.Diamond);
}
