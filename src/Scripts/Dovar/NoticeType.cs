namespace Lanemarch.Scripts;

/// <summary>The standard messages of the notice popup.</summary>
public enum NoticeType
{
    NotEnoughGold,
    NotEnoughMeat,
    UnAvailableAd,
}
