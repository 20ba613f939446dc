using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>What kills a warrior by its touch. Each reaches a little less far than it looks.</summary>
internal static class HazardTemplates
{
    private static readonly Vector3 Reach = new(1.4f, 1, 1.4f);

    private static readonly Mesh SawBed = new MeshBuilder()
        .Frustum(Palette.Red, 1.05f, 0.98f, 0.08f, sides: 12).At(0, 0.04f, 0)
        .Disc(Palette.Ink, 0.84f).At(0, 0.09f, 0)
        .Cylinder(ItemColors.Iron, 0.16f, 0.4f, sides: 6).At(0, 0.25f, 0)
        .Build();

    private static readonly Mesh Blade = new MeshBuilder()
        .Cylinder(ItemColors.Steel, 0.68f, 0.06f, sides: 10)
        .Add(new MeshBuilder().Prism(Color.White, 0.05f, new(-0.2f, 0.58f), new(0.2f, 0.58f), new(0.24f, 0.93f))
            .Turned(90, 0, 0)).Around(10)
        .Disc(Palette.Grey, 0.46f, sides: 10).At(0, 0.04f, 0)
        .Frustum(Palette.Red, 0.26f, 0.18f, 0.14f, sides: 6).At(0, 0.1f, 0)
        .Build();

    private static readonly Mesh Hearth = new MeshBuilder()
        .Disc(Color.Hex(0x5A2418), 0.8f, sides: 8).At(0, 0.05f, 0)
        .Ball(ItemColors.Stone.Darker(0.3f), 0.22f, sides: 4, bands: 3).Turned(15, 20, 10).At(0.82f, 0.1f, 0).Around(9)
        .Build();

    private static readonly Mesh Tongues = new MeshBuilder()
        .Add(Tongue(Color.Hex(0xFF7A1A))).Scaled(1.15f)
        .Add(Tongue(Color.Hex(0xF5401E))).Scaled(0.65f).Turned(0, 0, -10).At(0.42f, 0, 0).Around(5)
        .Build();

    /// <summary>The game destroys a saw's parent with it, so the saw comes in a parent of its own.</summary>
    public static SceneObject Saw() => new("SawHolder",
        Model.Of("Bed", SawBed),
        new SceneObject("Saw", Model.Of("Blade", Blade).At(0, 0.45f, 0).With(new Spin { DegreesPerSecond = 420 }))
            .Sensing(Reach)
            .With(new Saw()));

    public static SceneObject Fire() => new SceneObject("Fire",
            Model.Of("Hearth", Hearth),
            Model.Of("Tongues", Tongues, Materials.Unlit).With(new Flicker()),
            EffectTemplates.Flames().At(0, 0.6f, -0.1f))
        .Sensing(Reach)
        .With(new Fire());

    private static MeshBuilder Tongue(Color root) => new MeshBuilder()
        .Lathe(root, 5, new(0.25f, 0), new(0.38f, 0.3f), new(0.2f, 0.75f), new(0, 1.3f)).FadedTo(Color.Hex(0xFFE94D));
}
