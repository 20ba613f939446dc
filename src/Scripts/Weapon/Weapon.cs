/*
 * Creation holds the body still and gives the projectile its spin; Fire then stores the shot's
 * data and sets the body moving. Range, checked each frame, or a hit on the other faction ends the
 * flight, and both hand the object back to ObjectPool.
 */
namespace Lanemarch.Scripts;

/// <summary>A projectile. It flies straight until it hits the other side or runs out of range.</summary>
public sealed class Weapon : Behaviour
{
    public EFaction eFaction;
    public float maxDistance = 10;
    public float damage = 1;
    public Vector3 startPosition;
    public RigidBody rb = null!;
    public bool IsFire;
    public bool IsCrits;
    public int level = 1;

    public void Fire(int lv, float speed, float rangeDistance, float damage, EFaction eFaction, bool IsCrits)
    {
        (level, this.eFaction, this.IsCrits) = (lv, eFaction, IsCrits);
        // Each level adds 0.1, so level 3 with a damage of 2 deals 2.3.
        this.damage = lv * 0.1f + damage;
        (startPosition, maxDistance) = (Owner.Position, rangeDistance);
        rb.IsKinematic = false;
        // An enemy's shot flies against its own forward axis, so callers pass a positive speed for
        // either side.
        rb.Velocity = Owner.Forward * (eFaction == EFaction.Enemy ? -speed : speed);
        IsFire = true;
    }

    public void ReturnBulletToPool() => ObjectPool.Instance.ReturnobToPool(Owner, PoolTags.Unit(eFaction, level));

    public void AddRotateOject()
    {
        var spin = Owner.FindInChildren<RotateObject>() ?? Owner.Children[0].Add<RotateObject>();
        spin.isEnemy = eFaction == EFaction.Enemy;
    }

    protected override void OnCreated()
    {
        rb = Get<RigidBody>();
        rb.IsKinematic = true;
        AddRotateOject();
    }

    protected override void OnFrame()
    {
        if (IsFire && Vector3.Distance(startPosition, Owner.Position) >= maxDistance)
            ReturnBulletToPool();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // Colliders that take no damage or are of the same faction leave the projectile flying.
        if (!other.TryGet(out ITakeDamage? target) || target.GetFaction() == eFaction)
            return;

        target.TakeDamage(IsCrits, damage, Owner.Position);
        ReturnBulletToPool();
    }
}
