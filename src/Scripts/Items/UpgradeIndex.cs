namespace Lanemarch.Scripts;

/// <summary>A gate. Shots raise its value, and walking through adds that to the army's fire rate or range.</summary>
public sealed class UpgradeIndex : ItemBase
{
    private static readonly NumberTexts Gains = new(value => "+" + UIManager.GetTextNum(value));

    public Label desTxt = null!;
    public Label indexTxt = null!;
    public required MeshView meshCube;
    public required Material materialRed;
    public required Material materialGreen;
    public required Material materialGray;

    public override void Init()
    {
        if (!desTxt.Exists() || !indexTxt.Exists())
        {
            desTxt = Owner.Children[0].Child("DesTxt").Get<Label>();
            indexTxt = Owner.Children[0].Child("IndexTxt").Get<Label>();
        }

        // Four in ten of the gates that the map leaves at 0 get a small value, which may be a loss.
        if (Dice.Below(10) > 5 && MaxHP == 0)
        {
            var spread = 5 * GameManager.Record.GetZoneNum();
            MaxHP = Dice.Between(-spread, spread - 1);
        }

        base.Init();
        desTxt.Text = ItemType switch
        {
            EItemType.FireRate => "Fire Rate",
            EItemType.Range => "Range",
            _ => desTxt.Text,
        };

        if (Armor > 0)
            ShowUIHeath(true);

        hangRao?.indexTxt.Owner.Active = false;
        valueUpgrade = MaxHP;
        CheckValue();
    }

    public override void TakeDamage(bool iscrits, float damage, Vector3 damagePos)
    {
        base.TakeDamage(iscrits, damage, damagePos);
        if (Armor > 0)
            return;

        Upgrade(damage);
        AudioManager.Instance.PlaySfxInGame(ESoundName.etfx_shoot_bubble2);
    }

    /// <summary>An armoured gate gives its value twice: at the touch that breaks the armour, and at the next.</summary>
    public override void CollisionWithPlayer(Collider collision)
    {
        base.CollisionWithPlayer(collision);
        PlayerController.Instance.UpdateIndex(ItemType, ValueUpgrade);
    }

    public void Upgrade(float v)
    {
        valueUpgrade += v;
        CheckValue();
    }

    public void CheckValue()
    {
        indexTxt.Text = ValueUpgrade > 0 ? Gains[ValueUpgrade] : UIManager.GetTextNum(ValueUpgrade);
        SetMaterial(ValueUpgrade switch
        {
            > 0 => materialGreen,
            < 0 => materialRed,
            0 => materialGray,
        });
    }

    public void SetMaterial(Material material) => meshCube.Material = material;
}
