namespace Lanemarch.Platform;

/// <summary>A mediated format that shares the screen with the game.</summary>
public interface IMediatedView : IMediatedFormat
{
    event Action<string, AdInfo>? Expanded;
    event Action<string, AdInfo>? Collapsed;

    void SetBackground(string unit, Color color);

    /// <summary>Starts loading the unit's ad, which refreshes by itself for as long as it is shown.</summary>
    void Create(string unit, AdPosition position, bool adaptive = false);

    void Show(string unit);

    void Hide(string unit);
}
