using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>The ground planes and the skies of the five eras, in the order of <see cref="Era"/>.</summary>
public static class EraScenery
{
    private static readonly Landscape[] Landscapes =
        [new City(), new Jungle(), new Caverns(), new Desert(), new IceField()];

    public static Sky[] Skies => [.. Landscapes.Select(landscape => landscape.Sky)];

    /// <summary>They are inactive, and each is modelled only when it is first shown.</summary>
    public static SceneObject[] Planes(SceneObject army) =>
    [
        .. Landscapes.Select(landscape => new SceneObject(landscape.GetType().Name)
            .With(new EndlessPlane { landscape = landscape, army = army })
            .Inactive()),
    ];
}
