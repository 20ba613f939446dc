/*
 * Runs what lane items share: OnCreated finds the fence, bar and sound and sets the place, then
 * the first frame calls Init, which fills hp and Armor from their maxima. Shots enter at
 * TakeDamage and warriors at OnCollisionEntered, and both work on the same Armor: a shot takes one
 * point, a touch takes all of it. Nothing here lowers hp, so a subclass with hit points does that
 * in its own TakeDamage. A subclass that computes MaxHP or MaxArmor must do so before it calls
 * base.Init.
 */
namespace Lanemarch.Scripts;

/// <summary>Something on the lane that can be shot and walked into, and may be armoured or slide about.</summary>
public abstract class ItemBase : Behaviour, ITakeDamage
{
    private const float SlideTime = 2;

    public EFaction EFaction;
    public EItemType ItemType;
    public float hp;
    public int Armor;
    public int MaxHP;
    public int MaxArmor;
    public UIHealth? uIHealth;

    /// <summary>The fence that shows the armour.</summary>
    public HangRaoBase? hangRao;

    /// <summary>Whether the army has walked into it, past any armour.</summary>
    public bool IsCollider;

    /// <summary>Whether it slides from side to side.</summary>
    public bool IsMove;

    public float valueUpgrade;
    public SoundSource? soundFx;

    private readonly HitShake shake = new();
    private Tween? slide;

    public int Hp => (int)MathF.Round(hp);

    public int ValueUpgrade => (int)MathF.Round(valueUpgrade);

    public EFaction GetFaction() => EFaction;

    public EItemType GetItemType() => ItemType;

    public virtual void FixPosition() => LaneSides.Snap(Owner);

    public virtual void Init()
    {
        (EFaction, hp, Armor) = (EFaction.Enemy, MaxHP, MaxArmor);
        // Without armour DrawArmor would divide 0 by 0 and hand the bar a NaN.
        if (MaxArmor > 0)
            DrawArmor();

        if (hangRao.Exists())
        {
            hangRao.Owner.Active = MaxArmor > 0;
            ShowUIHeath(MaxArmor > 0);
        }

        if (!IsMove)
            return;

        LaneSides.Stand(Owner, -LaneSides.Offset);
        slide = Owner.TweenLocalX(LaneSides.Offset, SlideTime).Eased(Ease.Linear).Forever(yoyo: true);
    }

    /// <summary>Shakes, chips the armour and shows a number. What the damage does is up to each kind of item.</summary>
    public virtual void TakeDamage(bool iscrits, float damage, Vector3 damagePos)
    {
        // A shake first completes the tweens of its target, so it is left out once ScaleOut may be
        // running on the same object.
        if (!IsCollider)
            shake.Play(Owner);

        // Read before the chip, so that the shot which takes the last point still shows 1 and not
        // its full damage.
        var isArmoured = Armor > 0;
        if (isArmoured)
            ChipArmor();

        ObjectPool.Instance.SpawnDamageText(iscrits, isArmoured ? 1 : damage, damagePos + Axis.Up, isShowText: true);
    }

    public virtual void CollisionWithPlayer(Collider collision)
    {
        GameManager.Instance.Vibrate(EVirate.MediumTap);
        // Armour absorbs the touch: the army is thrown back and the fence goes, but IsCollider
        // stays false, so the next touch takes the item itself.
        if (Armor > 0)
        {
            PlayerController.Instance.Knockback();
            Armor = 0;
            RemoveFence();
        }
        else if (!IsCollider)
        {
            ScaleOut();
            IsCollider = true;
        }
    }

    public virtual void ScaleFinish() => Owner.Active = false;

    public void ShowUIHeath(bool isShow) => uIHealth?.Owner.Active = isShow;

    public void PlaySound()
    {
        if (AudioManager.EffectsAreOn)
            soundFx?.Play();
    }

    public void StopSliding() => slide?.Kill();

    protected override void OnCreated()
    {
        hangRao ??= Owner.FindInChildren<HangRaoBase>();
        uIHealth = Owner.FindInChildren<UIHealth>();
        ShowUIHeath(false);
        FixPosition();
        soundFx = Owner.Find<SoundSource>();
    }

    protected override void OnFirstFrame()
    {
        Init();
        hangRao?.TakeDamage(Armor, MaxArmor);
    }

    protected override void OnCollisionEntered(Collider other)
    {
        // Other kinds answer no touch once IsCollider is set, which keeps a crowd from starting
        // ScaleOut again for each warrior.
        if (other.Owner.Tag == ObjectTags.Warrior && (!IsCollider || ItemType == EItemType.BoxDefend))
            CollisionWithPlayer(other);
    }

    private void ChipArmor()
    {
        Armor--;
        DrawArmor();
        hangRao?.TakeDamage(Armor, MaxArmor);
        if (Armor <= 0)
            RemoveFence();
    }

    private void DrawArmor() => uIHealth?.UpdateHealth((float)Armor / MaxArmor, "");

    private void RemoveFence()
    {
        hangRao?.RemoveAll();
        // A squad platform uses the same bar for its experience, so it keeps it when the fence
        // falls.
        if (ItemType != EItemType.Capacity)
            ShowUIHeath(false);
    }

    private void ScaleOut()
    {
        if (ItemType == EItemType.BoxDefend)
            return;

        // Finishes a running shake first, so that two tweens do not fight over the scale.
        Tweens.Complete(Owner);
        Tweens.Sequence(Owner).Add(Owner.TweenScale(1.1f, 0.2f)).Add(Owner.TweenScale(0, 0.2f)).Then(ScaleFinish);
    }
}
