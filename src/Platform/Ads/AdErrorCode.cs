namespace Lanemarch.Platform;

/// <summary>Why an ad did not load or show.</summary>
public enum AdErrorCode
{
    NoFill = 1,
    InvalidUnit,
    NotReady,
    ScreenTaken,
    DisplayFailed,
}
