namespace Lanemarch.Platform;

/// <summary>The social network's SDK. It calls back on the main thread, later than the call that asked.</summary>
public interface ISocialNetwork
{
    bool IsInitialised { get; }

    /// <summary>The user of the current access token, or null while nobody is logged in.</summary>
    string? UserId { get; }

    /// <param name="onDone">Called whether or not it succeeded.</param>
    /// <param name="onGameShown">Told when a screen of the SDK hides the game (false) and shows it again.</param>
    void Initialise(Action onDone, Action<bool> onGameShown);

    void ActivateApp();

    void LogInToPublish(Action onDone);

    void Share(SharedLink link, Action<ShareResult> onDone);
}
