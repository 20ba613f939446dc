/*
 * Reads the target's value whenever Begin runs and keeps it as the start; Apply then hands start,
 * goal and share to the writer, so before Begin the start is only the type's default.
 */
namespace Lanemarch.Engine;

/// <summary>A tween of one value of its target.</summary>
internal sealed class ValueTween<TTarget, TValue>(
    TTarget target,
    TValue goal,
    float duration,
    Func<TTarget, TValue> read,
    ValueTween<TTarget, TValue>.Writer write) : Tween(target, duration)
    where TTarget : class
    where TValue : struct
{
    private TValue start;

    public delegate void Writer(TTarget target, TValue start, TValue goal, float share);

    private protected override void Begin() => start = read((TTarget)Target!);

    private protected override void Apply(float share, bool withCallbacks) =>
        write((TTarget)Target!, start, goal, share);
}
