namespace Zibble;

/// <summary>Asks for privacy consent until the form has been answered. On an error the launch goes on.</summary>
public sealed class CMP : Behaviour
{
    /// <summary>Its presence says that the form has been answered, whatever its value.</summary>
    public const string AnsweredKey = "googleconsent";

    /// <summary>Raised exactly once per launch.</summary>
    public Signal consentCallback = new();

    protected override void OnFirstFrame()
    {
        if (Prefs.Has(AnsweredKey))
            Complete();
        else
            Services.Get<IConsent>().UpdateInformation(new ConsentRequest(IsUnderAge: false), OnConsentInfoUpdated);
    }

    private void OnConsentInfoUpdated(ConsentError? consentError)
    {
        if (consentError is null)
            Services.Get<IConsent>().LoadForm(OnFormLoaded);
        else
            Complete(consentError);
    }

    private void OnFormLoaded(IConsentForm? form, ConsentError? error)
    {
        if (error is null && form is not null)
            form.Show(OnFormDismissed);
        else
            Complete(error);
    }

    private void OnFormDismissed(ConsentError? error)
    {
        if (error is null)
            Prefs.SetInt(AnsweredKey, 1);
        Complete(error);
    }

    private void Complete(ConsentError? error = null)
    {
        if (error is not null)
            Log.Error(error.ToString());
        consentCallback.Raise();
    }
}
