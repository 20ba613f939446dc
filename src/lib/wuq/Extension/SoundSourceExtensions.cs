namespace lib.wuq.Extension;

/// <summary>Fades of a sound source, on wall-clock time.</summary>
public static class SoundSourceExtensions
{
    private const float Step = 0.02f;

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(100);

    /// <summary>Steps the volume toward a target, ten times a second, for as long as the source exists.</summary>
    /// <param name="source">The source to fade.</param>
    /// <param name="volume">The target.</param>
    /// <param name="speed">Despite its name, the distance from which the volume jumps to the target.</param>
    public static void SmoothVolume(this SoundSource source, float volume, float speed)
    {
        var direction = volume >= source.Volume ? 1 : -1;

        // Steps could never land within a narrower tolerance.
        var tolerance = Math.Max(speed, Step / 2);
        Approach();

        void Approach()
        {
            if (!source.Exists())
                return;

            if ((volume - source.Volume) * direction > tolerance)
            {
                source.Volume += Step * direction;
                Clock.After(Interval, Approach);
            }
            else
            {
                source.Volume = volume;
            }
        }
    }
}
