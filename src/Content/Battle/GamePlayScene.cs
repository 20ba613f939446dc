using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>The scene "GamePlay": the ground that loads a map and scrolls it, made anew for every run.</summary>
internal static class GamePlayScene
{
    private const float Margin = 40;

    public static SceneLayout LayOut()
    {
        var size = new Vector3(2 * Margin, 2, Lane.Length + 2 * Margin);
        var floor = new SceneObject("Floor").Tagged(ObjectTags.Ground).OnLayer(Layers.Floor)
            .At(0, -size.Y / 2, Lane.Length / 2)
            .With(new Collider { Shape = new ColliderShape.Box(size) });

        // The ground throws its first child away when it loads a map.
        var ground = new SceneObject("Ground", new SceneObject("Placeholder"), floor)
            .With(new GroundController(), new CubePile());
        return new SceneLayout(ground);
    }
}
