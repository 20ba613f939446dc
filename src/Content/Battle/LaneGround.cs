using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>Finds the scrolling ground for what moves with it but stands in another scene.</summary>
internal static class LaneGround
{
    private static GroundController? known;

    /// <summary>Null while the lane's scene is reloaded, as it is after every run.</summary>
    public static GroundController? Current => known.Exists() ? known : known = Scenes.Find<GroundController>();
}
