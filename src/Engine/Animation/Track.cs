namespace Lanemarch.Engine;

/// <summary>The keyframes of one value of one piece, in order of time.</summary>
/// <param name="Piece">The path of a child of the player's object. The empty path is that object itself.</param>
/// <param name="Kind">The value that is set.</param>
/// <param name="Keys">At least one. The value eases in and out between two of them.</param>
public sealed record Track(string Piece, TrackKind Kind, params Keyframe[] Keys)
{
    public Vector3 ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;

        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        var share = (time - from.Time) / (to.Time - from.Time);
        return Vector3.Lerp(from.Value, to.Value, share * share * (3 - 2 * share));
    }
}
