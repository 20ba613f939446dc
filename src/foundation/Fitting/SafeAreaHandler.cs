namespace Lanemarch.Foundation;

/// <summary>Fits its panel into the screen's safe area at creation, and again on request if that has changed.</summary>
public sealed class SafeAreaHandler : Behaviour
{
    public UiRect panel = null!;

    [NotCopied] private Rect lastSafeArea;

    public void ApplySafeArea()
    {
        if (Screen.SafeArea == lastSafeArea)
            return;

        lastSafeArea = Screen.SafeArea;
        panel.AnchorTo(lastSafeArea);
    }

    protected override void OnCreated()
    {
        panel = Get<UiRect>();
        ApplySafeArea();
    }
}
