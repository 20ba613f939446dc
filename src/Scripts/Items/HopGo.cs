/*
 * Adds real hit points to the shared item behaviour: base.TakeDamage handles the shake, the armour
 * and the number, then this class subtracts the damage from hp, armoured or not. When the rounded
 * Hp reaches 0, Break pays out and destroys the box.
 */
namespace Lanemarch.Scripts;

/// <summary>A wooden box. It breaks into coins when shot enough, and strikes the warrior who runs into it.</summary>
public sealed class HopGo : ItemBase
{
    private const float SideOffset = 2.75f;
    private const float ContactDamage = 1000;
    private const int CoinsInside = 5;

    public bool HaveDiamond;
    public required Label desTxt;
    public SceneObject? coinOb;
    public MeshView? meshFilter;
    public Mesh[] meshes = [];
    public SceneObject? fxOb;
    public DiamondBox? diamondBox;

    /// <summary>
    /// Only a place beyond 2 counts as a side: X 3 goes to 2.75, while X 2 goes to the middle.
    /// </summary>
    public override void FixPosition() => LaneSides.Stand(Owner, Owner.LocalPosition.X switch
    {
        > LaneSides.Offset => SideOffset,
        < -LaneSides.Offset => -SideOffset,
        _ => 0,
    });

    public override void Init()
    {
        base.Init();
        // Needs the hp that base.Init has just filled. The cut is truncated: a card value of 0.1
        // on 55 takes 5 and leaves 50.
        hp -= (int)(GameManager.Record.GetValueCard(ECard.BlockWeakening) * hp);
        SetText();
        diamondBox?.Owner.Active = HaveDiamond;
    }

    public override void TakeDamage(bool iscrits, float damage, Vector3 damagePos)
    {
        // A broken box can still be hit before its destruction takes effect, and would pay its
        // coins again.
        if (Owner.IsDoomed)
            return;

        base.TakeDamage(iscrits, damage, damagePos);
        hp -= damage;
        AudioManager.Instance.PlaySfxInGame(ESoundName.etfx_explosion_plasma2);
        if (Hp > 0)
            SetText();
        else
            Break();
    }

    public override void CollisionWithPlayer(Collider collision)
    {
        base.CollisionWithPlayer(collision);
        if (collision.TryGet(out Player? warrior))
            warrior.TakeDamage(iscrits: false, ContactDamage, Owner.Position);
    }

    public void SetText() => UIManager.ShowTextNumber(Hp, desTxt);

    private void Break()
    {
        GameManager.Instance.Vibrate(EVirate.MediumTap);
        if (GameManager.IsPlaying)
            AudioManager.Instance.PlaySfxInGame(ESoundName.hopgo1);

        if (HaveDiamond && diamondBox.Exists())
        {
            // Takes the diamond out of the box first, or it would be destroyed along with it.
            diamondBox.Owner.MoveUnder(Owner.Parent);
            diamondBox.BoxExplode();
        }

        ObjectPool.Instance.SpawnCoin(CoinsInside, Owner);
        hp = 0;
        ObjectPool.Instance.SpawnFxExplosion(Owner.Position + Axis.Up, PoolTags.BoxBreak);
        Owner.Destroy();
    }
}
