using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>A squad platform: a deck with a dial at its back, trimmed in the colour of the capacity level.</summary>
internal static class PlatformTemplate
{
    // The game lifts a warrior 0.1 above its point and centres a pedestal 0.12 below the warrior.
    private const float PointHeight = 0.456f;
    private const float DialHeight = 2.05f;
    private const float DialDepth = 1;

    private static readonly Vector3 Size = new(2.8f, 1.6f, 2.4f);

    private static readonly Vector2[][] Formations =
    [
        [new(0, -0.2f)],
        [new(-0.5f, -0.2f), new(0.5f, -0.2f)],
        [new(0, -0.55f), new(-0.8f, 0.1f), new(0.8f, 0.1f)],
        [new(-0.42f, -0.6f), new(0.42f, -0.6f), new(-0.9f, 0.25f), new(0.9f, 0.25f)],
        [new(-0.45f, -0.6f), new(0.45f, -0.6f), new(-0.9f, 0.25f), new(0.9f, 0.25f), new(0, 0.25f)],
    ];

    private static readonly Mesh Deck = new MeshBuilder()
        .BevelledBox(ItemColors.DarkWood, 2.5f, 0.2f, 2.1f, 0.05f).At(0, 0.3f, 0)
        .Quad(ItemColors.PaleWood.Lighter(0.45f), 2.34f, 0.34f).At(0, 0.41f, -0.8f).Repeated(3, new Vector3(0, 0, 0.8f))
        .Quad(ItemColors.PaleWood.Lighter(0.15f), 2.34f, 0.34f).At(0, 0.41f, -0.4f).Repeated(2, new Vector3(0, 0, 0.8f))
        .Box(ItemColors.Iron, 0.22f, 1.3f, 0.14f).At(0, 1, DialDepth)
        .Disc(Palette.Cream, 0.45f).Turned(-90, 0, 0).At(0, DialHeight, DialDepth - 0.11f)
        .Add(new MeshBuilder().Quad(Palette.Ink, 0.05f, 0.11f).At(0, 0, 0.36f).Around(8))
        .Turned(-90, 0, 0).At(0, DialHeight, DialDepth - 0.125f)
        .Build();

    private static readonly Mesh Trim = new MeshBuilder()
        .BevelledBox(Color.White, Size.X, 0.36f, Size.Z, 0.1f).At(0, 0.13f, 0)
        .Cylinder(Color.White, 0.58f, 0.2f, sides: 12).Turned(-90, 0, 0).At(0, DialHeight, DialDepth)
        .Build();

    private static readonly Mesh Hand = new MeshBuilder()
        .Prism(Palette.Red, 0.04f, new(0, -0.12f), new(0.08f, 0), new(0, 0.4f), new(-0.08f, 0))
        .Build();

    private static readonly Mesh Pedestal = new MeshBuilder().Frustum(Color.White, 0.42f, 0.36f, 0.24f).Build();

    public static SceneObject Build(MapEntry.Platform entry, HangCho pen)
    {
        var hand = Model.Of("Hand", Hand).At(0, DialHeight, DialDepth - 0.16f);
        SceneObject[] anchors = [.. Formations.Select(Anchor)];
        return new SceneObject("Platform",
                Model.Of("Deck", Deck),
                Model.Of("Trim", Trim, CapacityLook.Trim),
                hand,
                EffectTemplates.DialSpin().At(0, DialHeight, DialDepth - 0.4f),
                new SceneObject("Formations", anchors),
                Model.BlobShadow(2.05f, 1.85f),
                Signs.HealthBar(Palette.Green, width: 230, height: 58, "Level 1").At(0, 3.05f, DialDepth))
            .With(
                new Capacity
                {
                    ItemType = EItemType.Capacity,
                    BeDungOb = Model.Of("Pedestal", Pedestal, CapacityLook.Pedestal),
                    unitPos = anchors,
                    hangCho = pen,
                },
                new CapacityAnim { KimDongHo = hand })
            .Solid(Size)
            .Guarded(entry, Size);
    }

    private static SceneObject Anchor(Vector2[] points) =>
        new("Formation", [.. points.Select(point => new SceneObject("Point").At(point.X, PointHeight, point.Y))]);
}
