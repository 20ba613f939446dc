namespace Lanemarch.Platform;

/// <summary>An SDK without an account. It starts, but by default login is cancelled and sharing fails.</summary>
public sealed class NoSocialAccount : ISocialNetwork
{
    private Action<bool>? gameShown;

    public bool FailsToInitialise { get; set; }

    /// <summary>Who the next login logs in. Null cancels it.</summary>
    public string? LoginAnswer { get; set; }

    public ShareResult ShareAnswer { get; set; } = new(Error: "There is no social account on this device.");

    public int Activations { get; private set; }
    public bool IsInitialised { get; private set; }
    public string? UserId { get; private set; }

    public void Initialise(Action onDone, Action<bool> onGameShown) => MainThread.Post(() =>
    {
        (IsInitialised, gameShown) = (!FailsToInitialise, onGameShown);
        onDone();
    });

    public void ActivateApp() => Activations++;

    public void LogInToPublish(Action onDone) => MainThread.Post(() =>
    {
        UserId = LoginAnswer;
        onDone();
    });

    public void Share(SharedLink link, Action<ShareResult> onDone) => MainThread.Post(() => onDone(ShareAnswer));

    /// <summary>Acts as if a screen of the SDK had hidden the game, or shown it again.</summary>
    public void ReportGameShown(bool isShown) => gameShown?.Invoke(isShown);
}
