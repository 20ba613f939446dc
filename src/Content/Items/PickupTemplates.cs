using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>Coins and diamonds, as they lie on the lane and as they drop. A pooled one is named by its tag.</summary>
internal static class PickupTemplates
{
    private const float CoinRadius = 0.3f;

    // Leaning back, a drop shows its outline to a camera that looks down.
    private const float Tilt = 20;

    private static readonly Color Rim = Color.Hex(0xC96A0A);

    private static readonly Mesh Blank = new MeshBuilder()
        .Cylinder(Rim, CoinRadius, 0.1f, sides: 10).FadedTo(Palette.Coin).Smooth()
        .Build();

    private static readonly Mesh Stamp = new MeshBuilder()
        .Disc(ItemColors.DarkGold, 0.22f, sides: 10).At(0, 0.055f, 0)
        .Patch(Color.Hex(0xFFF6C2), Outline.Star(5, 0.19f, 0.09f)).At(0, 0.06f, 0)
        .Build();

    private static readonly Mesh StandingCoin = new MeshBuilder()
        .Cylinder(Palette.Coin, CoinRadius, 0.1f, sides: 10).Turned(-90, 0, 0)
        .Add(Stamp).Turned(-90, 0, 0).Around(2)
        .Build();

    private static readonly Mesh Stack = new MeshBuilder()
        .Add(Blank).At(0.17f, 0.05f, 0.08f).Repeated(2, new Vector3(-0.02f, 0.22f, 0))
        .Add(Blank).At(0.21f, 0.16f, 0.1f).Repeated(2, new Vector3(-0.02f, 0.22f, 0))
        .Add(Stamp).At(0.19f, 0.38f, 0.1f)
        .Add(new MeshBuilder().Add(Blank).Add(Stamp)).Turned(-50, 25, 0).At(-0.17f, 0.26f, -0.24f)
        .Build();

    private static readonly Mesh Jewel = new MeshBuilder()
        .Lathe(Color.Hex(0x0B5FE8), 6, new(0, -0.36f), new(0.36f, 0.14f)).FadedTo(Color.Hex(0x1FA2FF))
        .Lathe(Palette.Diamond, 6, new(0.36f, 0.14f), new(0.21f, 0.3f))
        .Disc(Color.Hex(0xE6FCFF), 0.21f, sides: 6).At(0, 0.305f, 0)
        .Build();

    public static SceneObject CoinStack() => Model.Of("CoinStack", Stack)
        .AddChildren(Model.BlobShadow(0.58f))
        .Sensing(new Vector3(0.9f))
        .With(new Coins { isCoin = true });

    // The coin comes first: it makes the body dynamic, which the toss then throws.
    public static SceneObject Coin() =>
        Dropped(PoolTags.Coin, Model.Of("Model", StandingCoin, Materials.Unlit), new ColliderShape.Sphere(CoinRadius))
            .With(new Coin(), new Toss());

    public static SceneObject Diamond() =>
        Dropped(PoolTags.Diamond, Model.Of("Model", Jewel), new ColliderShape.Sphere(0.36f)).With(new Diamond());

    public static SceneObject BoxDiamond() =>
        Dropped("BoxDiamond", Model.Of("Model", Jewel).Scaled(1.3f), new ColliderShape.Sphere(0.45f))
            .With(new DiamondBox());

    private static SceneObject Dropped(string name, SceneObject model, ColliderShape shape) =>
        new SceneObject(name, model.Turned(Tilt, 0, 0).With(new Spin { DegreesPerSecond = 180 }))
            .OnLayer(Layers.Drop)
            .With(new RigidBody(), new Collider { Shape = shape });
}
