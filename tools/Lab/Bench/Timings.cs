namespace Lanemarch.Lab;

/// <summary>What a series of frames took, in milliseconds.</summary>
internal readonly record struct Timings(double Median, double P99, double Worst, double Mean)
{
    public static Timings Of(IEnumerable<double> milliseconds)
    {
        double[] sorted = [.. milliseconds.Order()];
        return new Timings(sorted[sorted.Length / 2], sorted[sorted.Length * 99 / 100], sorted[^1], sorted.Average());
    }
}
