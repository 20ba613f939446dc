namespace Lanemarch.Platform;

/// <summary>The consent form as the content draws it.</summary>
public sealed record ConsentView(SceneObject Root, Button Accept, Button Decline)
{
    public const string AcceptName = "AcceptConsentBtn";
    public const string DeclineName = "DeclineConsentBtn";
}
