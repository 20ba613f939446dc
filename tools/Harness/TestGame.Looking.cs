namespace Lanemarch.Harness;

public sealed partial class TestGame
{
    /// <summary>True while a full-screen ad covers the game.</summary>
    public bool ShowsAd => Platform.AdScreen.FullScreenAd is not null;

    public bool CanTap(string name) => Host.FindTappable(name) is not null;

    /// <summary>Whether a live label reads exactly like that.</summary>
    public bool Shows(string text) => Scenes.FindAll<Label>().Exists(label => label.Text == text);

    /// <summary>The first live object whose path ends like that, such as "CoinUI" or "CapacityBtn/CoinTxt".</summary>
    public SceneObject? Find(string path) => Scenes.Roots
        .SelectMany(root => root.Subtree())
        .FirstOrDefault(found => found.IsLive && $"/{found.Path}".EndsWith($"/{path}", StringComparison.Ordinal));

    /// <summary>The text of the first label on or below a live object.</summary>
    public string TextOf(string path) =>
        Find(path)?.FindInChildren<Label>()?.Text
        ?? throw new InvalidOperationException($"No \"{path}\" shows a text.");
}
