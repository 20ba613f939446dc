namespace Lanemarch.Engine;

/// <summary>The screen that the game sees, in pixels, with y up from the bottom.</summary>
public sealed record GameScreen(int Width, int Height, Rect SafeArea)
{
    public GameScreen(int width, int height)
        : this(width, height, new Rect(0, 0, width, height))
    {
    }

    public static GameScreen Phone { get; } = new(1080, 1920);

    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;
}
