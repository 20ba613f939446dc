using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The particle effects of the screens, in canvas units.</summary>
internal static class ScreenEffects
{
    /// <summary>A ring and a spray of stars, for a purchase or an evolution.</summary>
    public static ParticleEffect Sparkle(Color color, float scale = 1) => Effect(
        new Emitter
        {
            Sprite = Particles.Ring,
            Colors = [color],
            Burst = 1,
            Life = (0.3f, 0.3f),
            Size = (90 * scale, 90 * scale),
            Growth = 4,
            FadeFrom = 0.6f,
        },
        new Emitter
        {
            Sprite = Particles.Star,
            Colors = [color, Color.White, Palette.Yellow],
            Burst = 16,
            Life = (0.5f, 0.8f),
            Speed = (350 * scale, 750 * scale),
            Size = (26 * scale, 52 * scale),
            Spin = (-240, 240),
            Spread = new Vector3(1, 1, 0),
            Growth = 0.4f,
            Drag = 4,
        });

    /// <summary>A few stars, sparse enough to be played for every cube that reaches the capacity bar.</summary>
    public static ParticleEffect Glitter() => Effect(new Emitter
    {
        Sprite = Particles.Star,
        Colors = [Palette.Green, Color.White, Palette.Yellow],
        Burst = 2,
        Life = (0.3f, 0.5f),
        Speed = (200, 450),
        Size = (20, 34),
        Spin = (-240, 240),
        Spread = new Vector3(1, 1, 0),
        Growth = 0.4f,
        Drag = 4,
    });

    /// <summary>Paper that is thrown up and flutters down over the whole screen.</summary>
    public static ParticleEffect Confetti() => Effect(new Emitter
    {
        Sprite = Particles.Confetti,
        Colors = [Palette.Yellow, Palette.Red, Palette.Green, Palette.Blue, Palette.Purple],
        Burst = 110,
        Life = (1.8f, 3),
        Speed = (700, 2400),
        Size = (32, 54),
        Spin = (-420, 420),
        Direction = new Vector3(0, 0.7f, 0),
        Spread = new Vector3(1, 1, 0),
        Gravity = new Vector3(0, -1100, 0),
        Drag = 2.4f,
        FadeFrom = 0.75f,
    });

    private static ParticleEffect Effect(params Emitter[] emitters) =>
        Ui.Group("fx").Add(new ParticleEffect { Emitters = emitters });
}
