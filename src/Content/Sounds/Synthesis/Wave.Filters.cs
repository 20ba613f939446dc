/*
 * Gives Wave its low-pass, high-pass and band-pass filters, all of which run the same in-place
 * loop and differ only in which of its three outputs they keep. The cutoff moves by a constant
 * factor per sample, so it must start above zero and stay below half the sample rate.
 */
namespace Lanemarch.Content;

internal sealed partial class Wave
{
    private const float FlatResonance = 0.707f;

    public Wave LowPass(float hertz) => LowPass(hertz, hertz);

    public Wave LowPass(float fromHertz, float toHertz) => Filter(fromHertz, toHertz, FlatResonance, lowGain: 1);

    public Wave HighPass(float hertz) => Filter(hertz, hertz, FlatResonance, highGain: 1);

    /// <summary>
    /// The band output peaks at about the resonance itself, so a value of 2 narrows the band and
    /// also doubles the level at its centre.
    /// </summary>
    public Wave BandPass(float fromHertz, float toHertz, float resonance) =>
        Filter(fromHertz, toHertz, resonance, bandGain: 1);

    /// <summary>A state-variable filter, integrated by the trapezoid rule to stay stable while it sweeps.</summary>
    private Wave Filter(
        float fromHertz, float toHertz, float resonance, float lowGain = 0, float bandGain = 0, float highGain = 0)
    {
        var tuning = MathF.Tan(MathF.PI * fromHertz / Rate);
        var sweep = StepTowards(MathF.Tan(MathF.PI * toHertz / Rate) / tuning);
        var damping = 1 / resonance;
        var bandState = 0f;
        var lowState = 0f;
        foreach (ref var sample in Samples.AsSpan())
        {
            // High, band and low depend on each other within one sample, so high is solved first
            // and the other two follow from it.
            var high = (sample - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            sample = low * lowGain + band * bandGain + high * highGain;
            tuning *= sweep;
        }

        return this;
    }
}
