namespace Lanemarch.Platform;

/// <summary>The privacy-consent service. It answers on the main thread, never inside the call that asked.</summary>
public interface IConsent
{
    void UpdateInformation(ConsentRequest request, Action<ConsentError?> done);

    /// <summary>Answers with a form or with an error.</summary>
    void LoadForm(Action<IConsentForm?, ConsentError?> done);
}
