/*
 * Each method returns a new emitter that fires its particles in one burst, with the look and
 * motion fixed here and the colours, counts and sizes left to the caller. EffectTemplates combines
 * them and adjusts single values using "with" expressions, which leave the other settings as they
 * are here.
 */
namespace Lanemarch.Content;

/// <summary>The kinds of particles that the lane's effects are mixed from.</summary>
internal static class Bursts
{
    /// <summary>
    /// Both ends of the life and size ranges are equal, so every flash is alike.
    /// </summary>
    public static Emitter Flash(Color color, float size) => new()
    {
        Sprite = Pictures.Particles.SoftDot,
        Colors = [color],
        Glows = true,
        Burst = 1,
        Life = (0.2f, 0.2f),
        Size = (size, size),
        Growth = 1.5f,
        FadeFrom = 0,
    };

    /// <summary>
    /// It starts at a quarter of the size and grows fourfold, so the caller gives the final size:
    /// 1.8 starts at 0.45.
    /// </summary>
    public static Emitter Ring(Color color, float size) => new()
    {
        Sprite = Pictures.Particles.Ring,
        Colors = [color],
        Burst = 1,
        Life = (0.3f, 0.3f),
        Size = (size / 4, size / 4),
        Growth = 4,
        FadeFrom = 0.6f,
    };

    /// <summary>
    /// Speed follows size, so that a small cloud also spreads less: a size of 0.5 flies at 1 to 2.
    /// </summary>
    public static Emitter Puff(int count, float size, params Color[] colors) => new()
    {
        Sprite = Pictures.Particles.Smoke,
        Colors = colors,
        Burst = count,
        Life = (0.35f, 0.55f),
        Speed = (2 * size, 4 * size),
        Size = (0.6f * size, size),
        Spin = (-90, 90),
        Growth = 1.5f,
        FadeFrom = 0.35f,
        Gravity = new Vector3(0, 2, 0),
        Drag = 5,
    };

    /// <summary>
    /// Speed does not depend on size here. The pieces start upward and towards -z, and the strong
    /// gravity soon pulls them down.
    /// </summary>
    public static Emitter Shards(int count, float size, params Color[] colors) => new()
    {
        Sprite = Pictures.Particles.Shard,
        Colors = colors,
        Burst = count,
        Life = (0.45f, 0.7f),
        Speed = (4, 7.5f),
        Size = (0.55f * size, size),
        Spin = (-600, 600),
        FadeFrom = 0.75f,
        Scatter = new Vector3(0.4f),
        Direction = new Vector3(0, 0.8f, -0.4f),
        Gravity = new Vector3(0, -18, 0),
    };

    /// <summary>
    /// The given speed is the upper limit and half of it the lower: 8 gives 4 to 8.
    /// </summary>
    public static Emitter Sparks(int count, float speed, params Color[] colors) => new()
    {
        Sprite = Pictures.Particles.Spark,
        Colors = colors,
        Burst = count,
        Life = (0.25f, 0.45f),
        Speed = (speed / 2, speed),
        Size = (0.25f, 0.45f),
        Spin = (-200, 200),
        Growth = 0.3f,
        Drag = 4,
    };

    public static Emitter Rising(Sprite sprite, int count, params Color[] colors) => new()
    {
        Sprite = sprite,
        Colors = colors,
        Burst = count,
        Life = (0.55f, 0.85f),
        Speed = (1.2f, 2.6f),
        Size = (0.25f, 0.4f),
        Scatter = new Vector3(0.5f, 0.3f, 0.5f),
        Direction = Axis.Up,
        Spread = new Vector3(0.15f),
    };
}
