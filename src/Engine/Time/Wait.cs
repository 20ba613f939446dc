namespace Lanemarch.Engine;

/// <summary>What a routine yields: the moment at which it wants to go on. No wait ends in the frame it began.</summary>
public readonly record struct Wait
{
    internal enum Kinds
    {
        NextFrame,
        EndOfFrame,
        GameTime,
        RealTime,
        Condition,
    }

    public static Wait NextFrame => default;

    /// <summary>Resumes after drawing: in this frame, or in the next if this one is ending already.</summary>
    public static Wait EndOfFrame => new() { Kind = Kinds.EndOfFrame };

    internal Kinds Kind { get; private init; }
    private double Due { get; init; }
    private Func<bool>? Condition { get; init; }

    internal bool IsOver => Kind switch
    {
        Kinds.GameTime => Clock.PreciseTime + GameClock.Tolerance >= Due,
        Kinds.RealTime => Clock.RealTime + GameClock.Tolerance >= Due,
        Kinds.Condition => Condition!(),
        _ => Kind == Kinds.NextFrame,
    };

    /// <summary>Game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new() { Kind = Kinds.GameTime, Due = Clock.PreciseTime + seconds };

    public static Wait RealSeconds(float seconds) => new() { Kind = Kinds.RealTime, Due = Clock.RealTime + seconds };

    /// <summary>Asks once per frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Kind = Kinds.Condition, Condition = condition };

    public static Wait For(Routine routine) => Until(() => routine.IsOver);
}
