namespace Lanemarch.Platform;

/// <summary>Whom a full-screen ad tells of its fate. <c>Closed</c> is told whether it was watched to the end.</summary>
internal sealed record AdDisplay(Action Opened, Action<AdError> Failed, Action Clicked, Action<bool> Closed);
