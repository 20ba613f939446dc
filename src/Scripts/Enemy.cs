/*
 * Rolls an enemy's level and health on its first frame, then turns damage or a warrior's touch
 * into death and loot. Damage goes through the base class and then redraws the health bar, while
 * touching a warrior calls Dead directly.
 */
namespace Lanemarch.Scripts;

/// <summary>Stands on the lane and shoots at the army. One hit or one touch kills it, and it drops loot.</summary>
public sealed class Enemy : UnitBase
{
    public int Level;
    public required UIHealth uIHealth;

    public void AttackAnim() => Attack();

    public void updateUIHeath() => uIHealth.UpdateHealth((float)currentHp / maxHP, "");

    public override void TakeDamage(bool iscrits, float damage, Vector3 damagePos)
    {
        base.TakeDamage(iscrits, damage, damagePos);
        updateUIHeath();
    }

    public override void Dead()
    {
        // A second death report for a doomed enemy stops here, so loot drops once.
        if (Owner.IsDoomed)
            return;

        GameManager.Instance.Vibrate(EVirate.MediumTap);
        AudioManager.Instance.PlaySfxInGame(ESoundName.etfx_explosion_lava);

        var pool = ObjectPool.Instance;
        // A card value of 0.25 gives 25, so a roll below 25 drops one diamond, and any other roll
        // drops three coins.
        if (GameManager.Record.GetValueCard(ECard.DiamondDrop) * 100 > Dice.Below(100))
            pool.SpawnDiamond(1, Owner);
        else
            pool.SpawnCoin(3, Owner);

        pool.SpawnFromPool(PoolTags.EnemyDeath, Owner.Position + Axis.Up);
        base.Dead();
    }

    protected override void OnFirstFrame()
    {
        SetLevel(Dice.Between(1, 4));
        base.OnFirstFrame();

        // The level caps the health: 5 hp at level 3 becomes 3.
        maxHP = currentHp = Math.Clamp(baseIndex.baseIndex.hp, 1, level);
        updateUIHeath();
        Owner.LocalAngles = new Vector3(0, 180, 0);
        SetRange(7);
        fireRate = 1;
        UpdateState(EState.Idle);
    }

    protected override void OnCollisionEntered(Collider other)
    {
        if (other.Owner.Tag == ObjectTags.Warrior)
            Dead();
    }
}
