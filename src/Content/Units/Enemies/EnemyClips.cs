namespace Lanemarch.Content;

/// <summary>How the dinosaurs move.</summary>
public static class EnemyClips
{
    private const float Length = 2;

    /// <summary>
    /// A loop that rears up and then, at its middle, lunges with open jaws. Each caller gets a clip of its own,
    /// because the game adds its event to the one it is given.
    /// </summary>
    public static AnimationClip Attack => new(
        nameof(Attack),
        Length,
        Loop("Trunk", TrackKind.Offset, rearing: new(0, 0.06f, -0.1f), lunging: new(0, -0.04f, 0.26f)),
        Loop("Trunk", TrackKind.Angles, rearing: new(-14, 6, 0), lunging: new(14, -18, 0)),
        Loop("Trunk/Head", TrackKind.Angles, rearing: new(-12, 10, 0), lunging: new(-30, -12, 0)),
        Loop("Trunk/Head/Jaw", TrackKind.Angles, rearing: new(-8, 0, 0), lunging: new(30, 0, 0)),
        Loop("Trunk/Tail", TrackKind.Angles, rearing: new(8, -16, 0), lunging: new(4, 26, 0)))
    {
        Loops = true,
    };

    private static Track Loop(string piece, TrackKind kind, Vector3 rearing, Vector3 lunging) => new(
        piece,
        kind,
        new(0, Vector3.Zero),
        new(0.3f, -0.15f * rearing),
        new(0.82f, rearing),
        new(Length / 2, lunging),
        new(1.22f, 0.85f * lunging),
        new(1.65f, 0.15f * rearing),
        new(Length, Vector3.Zero));
}
