namespace Lanemarch.Engine;

/// <summary>Which local value of a piece a track sets.</summary>
public enum TrackKind
{
    /// <summary>An offset from where the piece stood before it was first animated.</summary>
    Offset,

    /// <summary>Degrees; see <see cref="Euler"/>.</summary>
    Angles,

    Scale,
}
