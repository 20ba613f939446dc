namespace Lanemarch.Platform;

/// <summary>A consent form in the window. Either answer dismisses it, and a decline ends all recording.</summary>
public sealed class LocalConsent : IConsent, IConsentForm
{
    private const string DeclinedKey = "recordingDeclined";

    // Analytics start beside the form and do not wait for it, and the log repeats their events. The player is told.
    private static readonly string[] Notice =
    [
        "Lanemarch keeps a record of launches, runs and the placeholder ads that it shows, under a random identifier.",
        "It stays in the data folder on this computer, beside a log that is always kept. Neither is sent anywhere.",
        "This launch is in the record already. If you decline, nothing more is added. The game plays just the same.",
    ];

    /// <summary>Accepts (true) or declines (false) without showing the form.</summary>
    public bool? AutomaticAnswer { get; set; }

    /// <summary>The step that answers with an error.</summary>
    public ConsentStep? FailingStep { get; set; }

    internal static bool IsDeclined => Prefs.GetBool(DeclinedKey);

    public void UpdateInformation(ConsentRequest request, Action<ConsentError?> done) =>
        MainThread.Post(() => done(ErrorAt(ConsentStep.Update)));

    public void LoadForm(Action<IConsentForm?, ConsentError?> done) => MainThread.Post(() =>
    {
        var error = ErrorAt(ConsentStep.Load);
        done(error is null ? this : null, error);
    });

    public void Show(Action<ConsentError?> dismissed) => MainThread.Post(() =>
    {
        if (ErrorAt(ConsentStep.Show) is { } error)
            dismissed(error);
        else if (AutomaticAnswer is { } answer)
            Record(answer);
        else
            Ask(Record);

        void Record(bool accepted)
        {
            Prefs.SetBool(DeclinedKey, !accepted);
            dismissed(null);
        }
    });

    private static void Ask(Action<bool> answered)
    {
        var view = Services.Get<IPlatformViews>().Consent(Notice);
        view.Accept.Clicked.Add(() => Answer(true));
        view.Decline.Clicked.Add(() => Answer(false));
        Scenes.Overlay.Add(view.Root);

        void Answer(bool accepted)
        {
            view.Root.Inactive().Destroy();
            answered(accepted);
        }
    }

    private ConsentError? ErrorAt(ConsentStep step) =>
        step == FailingStep ? new ConsentError($"The consent service failed at its step {step}.") : null;
}
