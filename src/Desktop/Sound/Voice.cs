namespace Lanemarch.Desktop;

/// <summary>One playing of a clip. It waits for its samples, and every change of its level is a short ramp.</summary>
internal sealed class Voice(Task<float[]> synthesis, float gain)
{
    private const float GainStep = 1 / (0.005f * SoundClip.SampleRate);

    private float level = gain;
    private int position;

    public float Gain { get; set; } = gain;
    public bool Loops { get; set; }
    public bool IsReleased { get; set; }

    /// <summary>Adds its next samples to the mix. False once it has nothing more to add.</summary>
    public bool AddTo(Span<float> mix, bool isPaused)
    {
        if (!synthesis.IsCompletedSuccessfully || (IsReleased && position == 0))
            return !IsReleased;

        var samples = synthesis.Result;
        var isSilenced = IsReleased || isPaused;
        foreach (ref var sum in mix)
        {
            if (isSilenced && level == 0)
                return !IsReleased;
            if (position == samples.Length && (!Loops || position == 0))
                return false;

            position %= samples.Length;
            level += Math.Clamp((isSilenced ? 0 : Gain) - level, -GainStep, GainStep);
            sum += samples[position++] * level;
        }

        return true;
    }
}
