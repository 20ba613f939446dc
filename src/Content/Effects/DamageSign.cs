using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>
/// Keeps the numbers of a volley readable. Each moves a little aside, stays above the ground and fades, and one that
/// would cover another is not drawn.
/// </summary>
internal sealed class DamageSign : Behaviour
{
    private const float FadeStart = 0.35f;
    private const float FadeTime = 0.15f;

    // These are in the popup's own units, and so grow as it swells.
    private const float LowestHeight = 0.18f;
    private const float Gap = 0.42f;
    private const float Scatter = 0.4f;

    /// <summary>A number hangs low, so that it does not bury that of the gate or box which was hit.</summary>
    private const float Drop = 0.35f;

    /// <summary>How much of a distance along each axis shows on the screen. All numbers end at one height.</summary>
    private static readonly Vector3 Foreshortening = new(1, 0, 0.7f);

    private static readonly List<DamageSign> Drawn = [];

    public required DamagePopup popup;

    private float aside;
    private float? born;

    private bool IsCritical => popup.crits.Active;

    private Vector3 Spot => popup.Owner.Position + Axis.Right * (aside * popup.scaleMultiplier);

    protected override void OnDisabled()
    {
        born = null;
        Drawn.Remove(this);
    }

    protected override void OnLateFrame()
    {
        // The popup is placed and set up only after it has been enabled.
        born ??= Appear();
        Owner.LocalPosition = new Vector3(aside, -Drop, 0);
        var place = Owner.Position;
        Owner.Position = place with { Y = Math.Max(place.Y, LowestHeight * popup.Owner.LocalScale.Y) };

        var opacity = Math.Min(1, 1 - (Clock.Time - born.Value - FadeStart) / FadeTime);
        if (opacity <= 0)
            Drawn.Remove(this);
        popup.damageText.Opacity = popup.crits.Get<Image>().Opacity = Drawn.Contains(this) ? opacity : 0;
    }

    private float Appear()
    {
        // Red letters need a light edge, as white ones need a dark one.
        popup.damageText.Outline = IsCritical ? Palette.Cream : Palette.Ink;
        aside = GameEngine.Current.Looks.Between(-Scatter, Scatter);
        for (var i = Drawn.Count - 1; i >= 0; i--)
        {
            var other = Drawn[i];
            var room = Gap * (popup.scaleMultiplier + other.popup.scaleMultiplier) / 2;
            if (((Spot - other.Spot) * Foreshortening).Length() > room)
                continue;

            if (other.IsCritical || !IsCritical)
                return Clock.Time;

            Drawn.RemoveAt(i);
        }

        Drawn.Add(this);
        return Clock.Time;
    }
}
