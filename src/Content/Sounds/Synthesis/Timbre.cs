namespace Lanemarch.Content;

/// <summary>One cycle of a tone, summed from so few harmonics that playing it does not alias.</summary>
internal sealed class Timbre
{
    private const int Steps = 1024;

    public static readonly Timbre Sine = new(1);
    public static readonly Timbre Round = new(1, 0.45f, 0.2f, 0.08f, 0.03f);
    public static readonly Timbre Hollow = new(1, 0, 0.3f, 0, 0.12f, 0, 0.05f);
    public static readonly Timbre Bright = new(1, 0.7f, 0.5f, 0.36f, 0.25f, 0.17f, 0.11f, 0.07f, 0.04f, 0.02f);

    private readonly float[] cycle = new float[Steps + 1];

    private Timbre(params float[] harmonics)
    {
        for (var step = 0; step <= Steps; step++)
        {
            for (var i = 0; i < harmonics.Length; i++)
                cycle[step] += harmonics[i] * MathF.Sin(MathF.Tau * (i + 1) * step / Steps);
        }
    }

    /// <summary>The value at a phase from 0 up to, but not including, 1.</summary>
    public float At(float phase)
    {
        var position = phase * Steps;
        var step = (int)position;
        return float.Lerp(cycle[step], cycle[step + 1], position - step);
    }
}
