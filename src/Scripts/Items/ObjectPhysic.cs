/*
 * Holds its body still from the first frame until a shot of whatever damage releases it to
 * physics, and destroys the object through a timer set for three seconds after.
 */
namespace Lanemarch.Scripts;

/// <summary>A prop that falls when it is shot.</summary>
public sealed class ObjectPhysic : Behaviour, ITakeDamage
{
    private RigidBody rb = null!;

    public EFaction GetFaction() => EFaction.Enemy;

    public EItemType GetItemType() => EItemType.Enemy;

    public void TakeDamage(bool iscrits, float damage, Vector3 damagePos)
    {
        rb.IsKinematic = false;
        StartTimer(nameof(DestroyOb), DestroyOb, 3);
    }

    public void DestroyOb() => Owner.Destroy();

    protected override void OnFirstFrame()
    {
        rb = Get<RigidBody>();
        rb.IsKinematic = true;
    }
}
