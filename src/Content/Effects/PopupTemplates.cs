using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>The texts that pop up over the lane. Each is named by its pool's tag.</summary>
internal static class PopupTemplates
{
    public static SceneObject Damage()
    {
        var crit = Ui.Icon(Pictures.Icons.Crit, 26).At(-26, 12);
        var fx = EffectTemplates.Hit();

        // It hangs low, so that a volley does not bury the number of the gate or box that it hits.
        var sign = Signs.Floating("Sign", crit, Ui.Label("", 28, 120)).At(0, -0.3f, 0);
        return new SceneObject(PoolTags.DamageText, sign, fx)
            .With(new DamagePopup { crits = crit, fx = fx.Get<ParticleEffect>() });
    }

    public static SceneObject Clone() =>
        new SceneObject(PoolTags.CloneText, Signs.Floating("Sign", Ui.Label("Clone!", 34, 200).Tinted(Palette.Sky)))
            .With(new TextPopup { tagNam = PoolTags.CloneText });
}
