/*
 * Ends the run as won when a collider with a Player touches it, and switches its own collider off
 * first so that warriors who arrive later do not report the win again. Shots only raise a damage
 * number.
 */
namespace Lanemarch.Scripts;

/// <summary>The finish gate. A warrior who touches it wins the run.</summary>
public sealed class GateWin : Behaviour, ITakeDamage
{
    private Collider col = null!;

    public EFaction GetFaction() => EFaction.Enemy;

    public EItemType GetItemType() => EItemType.None;

    public void TakeDamage(bool iscrits, float damage, Vector3 damagePos) =>
        ObjectPool.Instance.SpawnDamageText(iscrits, damage, damagePos + Axis.Up, isShowText: false);

    protected override void OnCreated() => col = Get<Collider>();

    protected override void OnCollisionEntered(Collider other)
    {
        if (!other.TryGet(out Player? _))
            return;

        col.Enabled = false;
        GameManager.Instance.GameOver(isWin: true);
    }
}
