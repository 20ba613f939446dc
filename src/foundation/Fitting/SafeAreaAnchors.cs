namespace Lanemarch.Foundation;

/// <summary>The step that both safe-area fitters take.</summary>
internal static class SafeAreaAnchors
{
    public static void AnchorTo(this UiRect panel, Rect pixels) =>
        (panel.AnchorMin, panel.AnchorMax) = (pixels.Min / Screen.Size, pixels.Max / Screen.Size);
}
