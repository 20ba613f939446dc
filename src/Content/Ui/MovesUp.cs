namespace Lanemarch.Content;

/// <summary>Glides its element up into the place of another for as long as that is hidden.</summary>
internal sealed class MovesUp : Behaviour
{
    private const float Briskness = 12;

    public required SceneObject above;

    /// <summary>The anchored y while the other is hidden.</summary>
    public required float freedY;

    private float usualY;

    protected override void OnCreated() => usualY = Get<UiRect>().AnchoredPosition.Y;

    protected override void OnLateFrame()
    {
        var rect = Get<UiRect>();
        var y = float.Lerp(freedY, rect.AnchoredPosition.Y, MathF.Exp(-Briskness * Clock.UnscaledDelta));
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = above.Active ? usualY : y };
    }
}
