namespace Lanemarch.Scripts;

/// <summary>A gem rock. Each fifth of its hit points that is shot away gives a diamond.</summary>
public sealed class GemOb : ItemBase
{
    private const int GemCount = 5;

    public int gemTake;

    /// <summary>The armour for each point of the armour roll.</summary>
    public int levelGem;

    public required SceneObject[] gems;
    public float damageTake;

    /// <summary>The damage that frees one gem.</summary>
    public float damageExploreGem;

    public override void Init()
    {
        MaxHP = 100 * GameManager.Record.GetZoneNum();
        var roll = Dice.Below(10);
        MaxArmor = roll < 5 ? 0 : roll * levelGem;
        base.Init();
        damageExploreGem = MaxHP / GemCount;
    }

    public override void TakeDamage(bool iscrits, float damage, Vector3 damagePos)
    {
        if (!Owner.Active)
            return;

        damageTake += damage;
        if (damageTake >= damageExploreGem)
            GiveGem();
        else
            AudioManager.Instance.PlaySfxInGame(ESoundName.etfx_target_hit);

        base.TakeDamage(iscrits, damage, damagePos);
    }

    private void GiveGem()
    {
        gemTake++;
        damageTake = 0;
        ObjectPool.Instance.SpawnDiamond(1, Owner);
        Sparkle();
        if (gemTake >= GemCount)
        {
            gemTake = 0;
            Sparkle();
            Owner.Active = false;
        }

        if (gemTake < gems.Length)
            gems[gemTake].Active = false;
    }

    private void Sparkle()
    {
        AudioManager.Instance.PlaySfxInGame(ESoundName.etfx_shoot_flash);
        ObjectPool.Instance.SpawnFxExplosion(Owner.Position + Axis.Up, PoolTags.Gem);
    }
}
