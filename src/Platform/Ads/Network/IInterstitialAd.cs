namespace Lanemarch.Platform;

/// <summary>The second network's ad for a break in the game.</summary>
public interface IInterstitialAd : IFullScreenAd;
