using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>The texts that pop up over the lane. Each is named by its pool's tag.</summary>
internal static class PopupTemplates
{
    public static SceneObject Damage()
    {
        var crit = Ui.Icon(Pictures.Icons.Crit, 26).At(-26, 12);
        var fx = EffectTemplates.Hit();
        return new SceneObject(PoolTags.DamageText, Signs.Floating("Sign", crit, Ui.Label("", 28, 120)), fx)
            .With(new DamagePopup { crits = crit, fx = fx.Get<ParticleEffect>() });
    }

    public static SceneObject Clone() =>
        new SceneObject(PoolTags.CloneText, Signs.Floating("Sign", Ui.Label("Clone!", 34, 200).Tinted(Palette.Sky)))
            .With(new TextPopup { tagNam = PoolTags.CloneText });
}
