namespace Lanemarch.Scripts;

/// <summary>The number that pops out of whatever a shot hits.</summary>
public sealed class DamagePopup : Popup
{
    private const float CriticalSize = 3;

    /// <summary>The mark of a critical hit.</summary>
    public required SceneObject crits;

    public required ParticleEffect fx;

    protected override string PoolTag => PoolTags.DamageText;

    public void Setup(bool isCrit, float damageAmount, bool isShowText)
    {
        fx.Play();
        damageText.Text = isShowText ? NumberTexts.Plain[(int)MathF.Round(damageAmount)] : "";
        damageText.Color = isCrit ? Color.Red : Color.White;
        crits.Active = isCrit && isShowText;
        Begin(isCrit ? CriticalSize : RandomSize());
    }
}
