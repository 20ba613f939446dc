/*
 * Gives fighters their shared stats, shooting, damage and death. OnCreated fetches the components
 * that the rest relies on, and OnFirstFrame loads the starting stats and idles. SetLevel brings
 * level, damage and skin into line. Attack sends a pooled projectile with freshly rolled damage,
 * and TakeDamage counts health down to Dead. On destruction the borrowed body returns to the pool
 * under a tag made of faction and level, so these must still match the model on loan.
 */
namespace Lanemarch.Scripts;

/// <summary>A fighter of either side: it has a level, a body to match, and a weapon.</summary>
public abstract class UnitBase : Behaviour, ITakeDamage
{
    private const int TopLevel = 8;
    private const int HitCost = 100;
    private const float ShotSpeed = 15;

    public EState state;
    public EFaction faction;
    public required UnitScripable baseIndex;
    public int level;
    public float range;
    public int maxHP;
    public int currentHp;
    public float damage;
    public float fireWait;
    public float fireRate;
    public required SceneObject AttackPos;
    public RigidBody rb = null!;
    public Action? OnUpLevel;
    public SkinCharacter skinCharacter = null!;

    /// <summary>The tag of the last projectile fired.</summary>
    public string obTag = "";

    /// <summary>The model that the unit has on loan from the pool.</summary>
    public SceneObject? body;

    public bool isCrit;

    public float Range => range;
    public float Damage => damage;
    public EState State => state;
    public EFaction Faction => faction;

    public EFaction GetFaction() => faction;

    public EItemType GetItemType() => EItemType.None;

    public void Init(int maxHP, int range, int damage, float fireRate, EState eState)
    {
        this.maxHP = currentHp = maxHP;
        SetRange(range);
        this.fireRate = fireRate;
        UpdateState(eState);
        // Comes after UpdateState, so the body ends up kinematic even when the given state is
        // Walk. A later UpdateState with Walk frees it.
        rb.IsKinematic = true;
    }

    /// <summary>
    /// A range of 3 becomes 5, and one of 25 becomes 20.
    /// </summary>
    public void SetRange(float range) => this.range = Math.Clamp(range, 5, 20);

    public void SetLevel(int lv)
    {
        level = Math.Clamp(lv, 1, TopLevel);
        // Levels run from 1 to 8 here, but damage is looked up from 0, so level 8 asks for 7. This
        // replaces any damage set through UpdateIndex.
        GetDamage(level - 1);
        skinCharacter.UpdateSkin(level);
    }

    public void UpLevel() => SetLevel(level + 1);

    /// <summary>
    /// Setting the same level again makes the skin component refresh the model.
    /// </summary>
    public void ChangeSkin() => SetLevel(level);

    /// <summary>Takes on the damage of a level, counted from 0.</summary>
    public void GetDamage(int lv) => damage = GameManager.Record.GetDamage(lv);

    /// <summary>Rolls the damage of one shot, and notes in <see cref="isCrit"/> whether it was critical.</summary>
    public float GetDamage()
    {
        // The card's value is a fraction: 0.25 becomes 25, so a roll below 25 is critical.
        isCrit = Dice.Below(100) < (int)(GameManager.Record.GetValueCard(ECard.CriticalHitChange) * 100);
        return isCrit ? damage * 2 : damage;
    }

    public void UpdateIndex(EItemType eItemType, float value)
    {
        if (eItemType == EItemType.Damage)
            damage = value;
        else if (eItemType == EItemType.FireRate)
            fireRate = value;
        else if (eItemType == EItemType.Range)
            SetRange(value);
    }

    public void UpdateState(EState eState)
    {
        state = eState;
        if (eState == EState.Walk)
            rb.IsKinematic = false;
    }

    public virtual void Attack()
    {
        // Enemies share the projectile of level 1, whatever their own level.
        obTag = PoolTags.Unit(faction, faction == EFaction.Enemy ? 1 : level);
        // The pool may have nothing to give, and then the shot is dropped.
        if (ObjectPool.Instance.SpawnBullet(obTag) is not { } projectile)
            return;

        projectile.Position = AttackPos.Position;
        // Rolled before Fire, because the roll also sets the isCrit passed along with it.
        var rolled = GetDamage();
        projectile.Get<Weapon>().Fire(level, ShotSpeed, range, rolled, faction, isCrit);
    }

    /// <summary>Every hit costs the same. Its damage is only shown.</summary>
    public virtual void TakeDamage(bool iscrits, float damage, Vector3 damagePos)
    {
        // A unit with 250 health falls on the third hit: 150, 50, -50.
        currentHp -= HitCost;
        if (currentHp <= 0)
            Dead();
        else
            ObjectPool.Instance.SpawnDamageText(iscrits, damage, damagePos + Axis.Up, isShowText: true);
    }

    public virtual void Dead()
    {
        Owner.Active = false;
        Owner.Destroy();
    }

    public virtual void PlayAnimIdle()
    {
    }

    public virtual void PlayAnimWalk()
    {
    }

    protected override void OnCreated()
    {
        skinCharacter = Get<SkinCharacter>();
        rb = Get<RigidBody>();
    }

    protected override void OnFirstFrame()
    {
        var stats = baseIndex.baseIndex;
        Init(stats.hp, stats.range, stats.damage, stats.fireRate, EState.Idle);
        fireWait = Dice.Between(0f, 1f);
    }

    protected override void OnPhysicsStep()
    {
        if (state == EState.Idle)
            PlayAnimIdle();
        else
            PlayAnimWalk();
    }

    protected override void OnDestroyed()
    {
        // A unit may have no body on loan, and the pool may be gone before it.
        if (body.Exists() && ObjectPool.Instance.Exists())
            ObjectPool.Instance.ReturnobToPool(body, PoolTags.Unit(faction, level));
    }
}
