namespace Lanemarch.Lab;

/// <summary>What a <see cref="SteppedRun"/> measured.</summary>
internal sealed record RunFigures
{
    /// <summary>The game and its physics, without drawing.</summary>
    public required Timings Sim { get; init; }

    public required Timings Frame { get; init; }
    public required Timings Floor { get; init; }

    /// <summary>The most in any frame.</summary>
    public required int DrawCalls { get; init; }

    /// <summary>The mean over the frames.</summary>
    public required int Triangles { get; init; }

    /// <summary>By the game and the renderer together.</summary>
    public required long BytesPerFrame { get; init; }

    public required int FullCollections { get; init; }
    public required int WarriorsAtEnd { get; init; }
}
