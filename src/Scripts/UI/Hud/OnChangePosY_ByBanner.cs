namespace Lanemarch.Scripts;

/// <summary>Moves its element out of the way while the banner shows.</summary>
public sealed class OnChangePosY_ByBanner : Behaviour
{
    public bool isMoveDown;

    /// <summary>The anchored y without a banner.</summary>
    public int baseY;

    /// <summary>The gap that it keeps from the banner.</summary>
    public float offsetY;

    private UiRect rectTransform = null!;

    private static BridgeController Bridge => BridgeController.instance;

    public void OnChange(bool isShow, int heightBanner)
    {
        var distance = isShow ? offsetY + heightBanner : 0;
        rectTransform.TweenAnchoredY(isMoveDown ? baseY - distance : baseY + distance, 0.02f);
    }

    protected override void OnCreated() => rectTransform = Get<UiRect>();

    protected override void OnEnabled()
    {
        FollowBridge();
        Bridge.onBannerState += OnChange;
    }

    protected override void OnDisabled() => Bridge.onBannerState -= OnChange;

    protected override void OnFrame()
    {
        if (!Input.WentDown(Key.Space))
            return;

        Bridge.IsBannerShowing = true;
        FollowBridge();
    }

    private void FollowBridge() =>
        OnChange(Bridge.IsBannerShowing, Bridge.IsBannerShowing ? (int)Bridge.GetBannerHeightInPixels() : 0);
}
