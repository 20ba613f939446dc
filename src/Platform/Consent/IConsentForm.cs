namespace Lanemarch.Platform;

/// <summary>A loaded consent form.</summary>
public interface IConsentForm
{
    void Show(Action<ConsentError?> dismissed);
}
