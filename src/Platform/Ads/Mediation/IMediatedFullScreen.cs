namespace Lanemarch.Platform;

/// <summary>A mediated format that covers the game. A loaded ad can be shown once.</summary>
public interface IMediatedFullScreen : IMediatedFormat
{
    event Action<string, AdInfo>? Displayed;
    event Action<string, AdError>? DisplayFailed;
    event Action<string, AdInfo>? Hidden;

    /// <summary>Raised by the rewarded format only, ahead of <see cref="Hidden"/>.</summary>
    event Action<string, AdReward, AdInfo>? RewardReceived;

    void Load(string unit);

    bool IsReady(string unit);

    void Show(string unit, string placement = "");
}
