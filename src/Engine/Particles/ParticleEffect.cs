using System.Runtime.InteropServices;

namespace Lanemarch.Engine;

/// <summary>
/// Flat particles that face the viewer and move with their object. On an object with a rectangle they are drawn as
/// part of its canvas, in hierarchy order.
/// </summary>
public sealed class ParticleEffect : Component
{
    /// <summary>With this many in the air a further burst could not be made out, and is left out.</summary>
    private const int Crowd = 128;

    [NotCopied] private readonly List<Particle> particles = [];
    [NotCopied] private float age;

    public Emitter[] Emitters { get; set; } = [];

    /// <summary>For how many seconds the emitters go on at their rate. Infinity never stops.</summary>
    public float Duration { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Whether the object switches itself off when the last particle is gone.</summary>
    public bool DeactivatesWhenDone { get; set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts from the beginning. Particles that are still in the air stay.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;

        age = 0;
        Stage.Effects.Add(this);
        if (particles.Count >= Crowd)
            return;

        foreach (var emitter in Emitters)
            Emit(emitter, emitter.Burst);
    }

    public void Stop()
    {
        particles.Clear();
        Stage.Effects.Remove(this);
    }

    internal void Advance(float delta)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Advance(delta);
        particles.RemoveAll(static particle => particle.IsSpent);

        var (before, after) = (Math.Min(age, Duration), Math.Min(age += delta, Duration));
        foreach (var emitter in Emitters)
            Emit(emitter, (int)(after * emitter.Rate) - (int)(before * emitter.Rate));

        if (age < Duration || particles.Count > 0)
            return;

        Stop();
        if (DeactivatesWhenDone)
            Owner.Active = false;
    }

    private protected override void RunningChanged()
    {
        if (!IsRunning)
            Stop();
        else if (PlaysWhenEnabled)
            Play();
    }

    private void Emit(Emitter emitter, int count)
    {
        for (var i = 0; i < count; i++)
            particles.Add(new Particle(emitter, GameEngine.Current.Looks));
    }
}
