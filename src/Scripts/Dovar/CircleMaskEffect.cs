/*
 * Drives the mask material's radius between 1 and 0 while the logo scales the opposite way. Play
 * closes the hole; PlayExpand opens it and then deactivates the owner, which has to be active
 * again for the next run.
 */
namespace Lanemarch.Scripts;

/// <summary>The round hole that closes over the screen and opens again, with the logo in between.</summary>
public sealed class CircleMaskEffect : Behaviour
{
    private const string Radius = "_Radius";
    private const float LogoTime = 0.3f;

    public required Image maskImage;
    public required SceneObject Logo;
    private Material mat = null!;

    public void Play()
    {
        mat[Radius] = 1;
        PlayShrink(0.5f);
    }

    public void PlayShrink(float duration)
    {
        mat.TweenValue(Radius, 0, duration).Eased(Ease.InOutQuad);
        Logo.TweenScale(1, LogoTime).Eased(Ease.OutBack).After(0.4f);
    }

    public void PlayExpand(float duration)
    {
        mat.TweenValue(Radius, 1, duration).Eased(Ease.InOutQuad).After(0.15f).Then(Completed);
        Logo.TweenScale(0, LogoTime).Eased(Ease.InBack);
    }

    public void Completed() => Owner.Active = false;

    /// <summary>
    /// Works on a copy, so the radius changes do not reach other users of the material.
    /// </summary>
    protected override void OnCreated() => maskImage.Material = mat = maskImage.Material!.Copy();
}
