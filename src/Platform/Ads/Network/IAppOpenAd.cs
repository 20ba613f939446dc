namespace Lanemarch.Platform;

/// <summary>The second network's ad for the moment when the player comes to the application.</summary>
public interface IAppOpenAd : IFullScreenAd;
