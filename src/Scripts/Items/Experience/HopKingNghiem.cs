namespace Lanemarch.Scripts;

/// <summary>An experience box. Shots knock cubes off it, which carry their damage to the capacity bar.</summary>
public sealed class HopKingNghiem : ItemBase
{
    public CreateHopKinhNghiem createHopKinhNghiem = null!;
    public required Label indexTxt;

    public override void Init()
    {
        base.Init();
        indexTxt.Owner.Active = false;
        createHopKinhNghiem = Owner.FindInChildren<CreateHopKinhNghiem>()!;
        ShowUIHeath(false);
    }

    public override void TakeDamage(bool iscrits, float damage, Vector3 damagePos)
    {
        base.TakeDamage(iscrits, damage, damagePos);
        PlaySound();
        createHopKinhNghiem.TakeDamage((int)MathF.Round(damage));
    }

    public void UpdateUIHealth() => uIHealth?.UpdateHealth((float)Hp / MaxHP, $"{Hp}/{MaxHP}");
}
