/*
 * Builds the popup templates that LanePools puts in its pools, using the object's name as the
 * pool's tag.
 */
using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>The texts that pop up over the lane. Each is named by its pool's tag.</summary>
internal static class PopupTemplates
{
    public static SceneObject Damage()
    {
        var crit = Ui.Icon(Pictures.Icons.Crit, 18).At(-17, 16);
        var fx = EffectTemplates.Hit();
        var sign = Signs.Floating("Sign", crit, Ui.Label("", 28, 120));
        var popup = new SceneObject(PoolTags.DamageText, sign, fx)
            .Add(new DamagePopup { crits = crit, fx = fx.Get<ParticleEffect>() });
        // This comes last because the sign must exist as a child of the popup, while DamageSign
        // needs the finished popup.
        sign.Add(new DamageSign { popup = popup });
        return popup.Owner;
    }

    /// <summary>
    /// The tag is given twice, as name and as tagNam, and the two must agree.
    /// </summary>
    public static SceneObject Clone() =>
        new SceneObject(PoolTags.CloneText, Signs.Floating("Sign", Ui.Label("Clone!", 40, 200).Tinted(Palette.Sky)))
            .With(new TextPopup { tagNam = PoolTags.CloneText });
}
