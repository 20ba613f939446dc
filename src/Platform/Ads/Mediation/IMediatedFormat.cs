namespace Lanemarch.Platform;

/// <summary>What every format of the mediation service reports. Each event names the ad unit first.</summary>
public interface IMediatedFormat
{
    event Action<string, AdInfo>? Loaded;
    event Action<string, AdError>? LoadFailed;
    event Action<string, AdInfo>? Clicked;
    event Action<string, AdInfo>? RevenuePaid;
}
