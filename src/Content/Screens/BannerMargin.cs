using Korvane.Bridge;

namespace Lanemarch.Content;

/// <summary>Stretches its element from the counters down to the home bar, wherever the banner puts that.</summary>
internal sealed class BannerMargin : Behaviour
{
    protected override void OnEnabled() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        var bridge = BridgeController.instance;
        var banner = bridge.IsBannerShowing ? bridge.GetBannerHeightInPixels() : 0;
        Owner.Stretched(new Insets(0, Page.Top, 0, HomeBar.Height + banner));
    }
}
