namespace Lanemarch.Foundation;

/// <summary>Fits its panel into the screen's safe area, once, on the first frame.</summary>
public sealed class SafeAreaController : Behaviour
{
    public UiRect rectTransform = null!;

    public void ApplySafeArea() => rectTransform.AnchorTo(Screen.SafeArea);

    protected override void OnFirstFrame()
    {
        rectTransform = Get<UiRect>();
        ApplySafeArea();
    }
}
