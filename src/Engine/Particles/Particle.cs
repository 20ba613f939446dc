/*
 * Draws its random traits once at birth, after which ParticleEffect advances it each step and
 * drops it once spent. Size and Color are worked out from the age on every read, so Advance need
 * not touch them.
 */
namespace Lanemarch.Engine;

/// <summary>One particle, in its effect's own space.</summary>
public struct Particle
{
    private readonly float life;
    private readonly float bornSize;
    private readonly float spin;
    private readonly Color bornColor;
    private Vector3 velocity;
    private float age;

    internal Particle(Emitter emitter, RandomStream looks)
    {
        Emitter = emitter;
        life = Draw(emitter.Life);
        bornSize = Draw(emitter.Size);
        spin = Draw(emitter.Spin);
        bornColor = emitter.Colors[looks.Below(emitter.Colors.Length)];
        Angle = spin == 0 ? 0 : looks.Between(0f, 360f);
        Position = emitter.Origin + emitter.Scatter * looks.InsideUnitSphere();

        var heading = emitter.Direction + emitter.Spread * looks.InsideUnitSphere().Direction();
        velocity = heading.Direction() * Draw(emitter.Speed);

        float Draw((float Min, float Max) range) => looks.Between(range.Min, range.Max);
    }

    public Emitter Emitter { get; }
    public Vector3 Position { get; private set; }

    /// <summary>Its turn on the screen, in degrees.</summary>
    public float Angle { get; private set; }

    public readonly float Size => bornSize * float.Lerp(1, Emitter.Growth, Ease.OutQuad.At(age / life));

    /// <summary>
    /// With FadeFrom at 0.5, a particle at 0.75 of its life has 0.25 / 0.5, half its alpha. The
    /// floor of 0.001 avoids dividing by zero when FadeFrom is 1.
    /// </summary>
    public readonly Color Color =>
        bornColor.WithAlpha(bornColor.A * Math.Min(1, (1 - age / life) / Math.Max(0.001f, 1 - Emitter.FadeFrom)));

    internal readonly bool IsSpent => age >= life;

    internal void Advance(float delta)
    {
        age += delta;
        // Stopping at 0 keeps heavy drag over a long step from reversing the particle.
        velocity = (velocity + Emitter.Gravity * delta) * Math.Max(0, 1 - Emitter.Drag * delta);
        Position += velocity * delta;
        Angle += spin * delta;
    }
}
