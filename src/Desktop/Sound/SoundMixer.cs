/*
 * Keeps one Voice for each playing of a sound source and sums the voices into mono samples. Follow
 * matches the voices to the stage, and Mix drains them and drops those that have ended. Both take
 * the same lock, since they run on different threads and share the voices and the pause state.
 */
namespace Lanemarch.Desktop;

/// <summary>Mixes the stage's sound sources. The main thread updates it, and the sound thread drains it.</summary>
public sealed class SoundMixer
{
    /// <summary>Above this level the mix is bent toward full scale, which it never passes.</summary>
    private const float Knee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    /// <summary>
    /// An entry outlives its finished voice. While the source still counts as started with the same
    /// TimesPlayed, a clip that ran out is therefore not begun again.
    /// </summary>
    private readonly Dictionary<SoundSource, (Voice Voice, int TimesPlayed)> started = [];
    private readonly Dictionary<SoundClip, Task<float[]>> syntheses = [];
    private bool isPaused;

    public void Follow(StageSet stage, bool isPaused)
    {
        lock (gate)
        {
            this.isPaused = isPaused;
            foreach (var (source, (voice, timesPlayed)) in started)
            {
                if (source.IsStarted && source.TimesPlayed == timesPlayed)
                    continue;

                // A replayed source, say with TimesPlayed gone from 2 to 3, lets its old voice
                // fade while the loop below starts a new one.
                voice.IsReleased = true;
                started.Remove(source);
            }

            foreach (var source in stage.Sounds)
            {
                if (source is { IsStarted: true, Clip: { } clip })
                    Follow(source, clip);
            }
        }
    }

    /// <summary>Fills the buffer with the next samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            // Going backwards, a removal shifts only voices that were already mixed.
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(buffer, isPaused))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in buffer)
        {
            // A sample of 1.2 has an excess of 0.4 and becomes 0.8 + 0.2 * tanh(2), about 0.99.
            if (Math.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    private static Task<float[]> Synthesise(SoundClip clip) =>
        clip.IsSynthesised ? Task.FromResult(clip.Samples) : Task.Run(() => clip.Samples);

    private void Follow(SoundSource source, SoundClip clip)
    {
        if (!started.TryGetValue(source, out var playing))
        {
            // Sources that share a clip share one synthesis, which runs off this thread while the
            // voice waits silently.
            if (!syntheses.TryGetValue(clip, out var synthesis))
                syntheses[clip] = synthesis = Synthesise(clip);

            started[source] = playing = (new Voice(synthesis, source.Gain), source.TimesPlayed);
            voices.Add(playing.Voice);
        }

        (playing.Voice.Gain, playing.Voice.Loops) = (source.Gain, source.Loops);
    }
}
