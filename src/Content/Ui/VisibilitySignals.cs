namespace Lanemarch.Content;

/// <summary>Tells the scene's wiring when its element comes into view and leaves it.</summary>
internal sealed class VisibilitySignals : Behaviour
{
    public Signal Shown = new();
    public Signal Hidden = new();

    protected override void OnEnabled() => Shown.Raise();

    protected override void OnDisabled() => Hidden.Raise();
}
