using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>The ground planes and the skies of the five eras, in the order of <see cref="Era"/>.</summary>
public static class EraScenery
{
    private static readonly Landscape[] Landscapes =
        [new City(), new Jungle(), new Caverns(), new Desert(), new IceField()];

    public static Sky[] Skies => [.. Landscapes.Select(landscape => landscape.Sky)];

    /// <summary>Models the ground of every era now, so that no era waits for it. Any thread may call it.</summary>
    public static void Prepare()
    {
        foreach (var landscape in Landscapes)
            landscape.Prepare();
    }

    /// <summary>They are inactive, and each is modelled when it is first shown unless it is prepared.</summary>
    public static SceneObject[] Planes(SceneObject army) =>
    [
        .. Landscapes.Select(landscape => new SceneObject(landscape.GetType().Name)
            .With(new EndlessPlane { landscape = landscape, army = army })
            .Inactive()),
    ];
}
