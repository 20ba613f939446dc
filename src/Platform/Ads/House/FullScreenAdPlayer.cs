namespace Lanemarch.Platform;

/// <summary>Times a full-screen house ad, and decides when it may be closed and whether it has been watched.</summary>
public sealed class FullScreenAdPlayer : Behaviour
{
    private const float InterstitialSeconds = 1;
    private const float RewardedSeconds = 5;

    private float elapsed;
    private bool isClosing;

    internal FullScreenAdPlayer()
    {
    }

    public AdFormat Format { get; internal init; }

    /// <summary>It has run its length. Until then only a rewarded ad can be closed, and gives no reward.</summary>
    public bool IsOver => elapsed >= Length;

    internal AdView View { get; init; } = null!;
    internal Action<bool> Closed { get; init; } = null!;

    private float Length => Format switch
    {
        AdFormat.Interstitial => InterstitialSeconds,
        AdFormat.Rewarded => RewardedSeconds,
        _ => 0,
    };

    protected override void OnCreated()
    {
        View.Close?.Clicked.Add(Close);
        ShowState();
    }

    protected override void OnFrame()
    {
        elapsed += Clock.OverlayDelta;
        ShowState();
    }

    private void ShowState()
    {
        View.Close?.Owner.Active = IsOver || Format == AdFormat.Rewarded;
        View.Progress?.Fill = elapsed / Length;
        View.Countdown?.Text = IsOver ? "Close to claim your reward" : $"Reward in {MathF.Ceiling(Length - elapsed)}";
    }

    private void Close()
    {
        if (isClosing)
            return;

        isClosing = true;
        var watched = IsOver;
        MainThread.Post(() => Closed(watched));
    }
}
