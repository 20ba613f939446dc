namespace Lanemarch.Engine;

/// <summary>Decides how many screen pixels a unit of its canvas takes.</summary>
public sealed class CanvasScaler : Component
{
    private bool scalesWithScreen = true;
    private Vector2 referenceSize = GameScreen.Phone.Size;
    private float match;

    /// <summary>While false, a unit is one pixel.</summary>
    public bool ScalesWithScreen
    {
        get => scalesWithScreen;
        set => Change(ref scalesWithScreen, value);
    }

    /// <summary>The screen that the layout was made for.</summary>
    public Vector2 ReferenceSize
    {
        get => referenceSize;
        set => Change(ref referenceSize, value);
    }

    /// <summary>Which side keeps its reference length: 0 is the width, 1 the height.</summary>
    public float Match
    {
        get => match;
        set => Change(ref match, value);
    }

    internal float PixelsPerUnit => scalesWithScreen
        ? MathF.Pow(Screen.Width / referenceSize.X, 1 - match) * MathF.Pow(Screen.Height / referenceSize.Y, match)
        : 1;

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (Owner is { IsLive: true })
            Owner.Find<Canvas>()?.FitScreen();
    }
}
