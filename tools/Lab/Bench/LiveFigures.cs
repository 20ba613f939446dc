namespace Lanemarch.Lab;

/// <summary>What a <see cref="LiveProbe"/> measured. The launch's times count from the start of the process.</summary>
internal sealed record LiveFigures
{
    public double WindowSeconds { get; set; }
    public double MenuSeconds { get; set; }

    /// <summary>The frames of each stretch of the play, by its name and in its order.</summary>
    public OrderedDictionary<string, Timings> Stretches { get; init; } = [];

    public long BytesPerFrame { get; set; }
    public int FullCollections { get; set; }

    /// <summary>The most that was resident from the launch to the end of the run.</summary>
    public long ResidentMegabytes { get; set; }

    public double MinimisedPercent { get; set; }
}
