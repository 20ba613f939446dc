using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>A tower of cubes round a core, both of which change colour with each of the five stages.</summary>
internal static class ExperienceBoxTemplate
{
    private const float CubeSize = 0.21f;

    // The lowest ring of cubes lies 0.73 below the centre, and has to rest on the base.
    private const float CenterHeight = 0.2f + CubeSize / 2 + 0.73f;

    private static readonly Vector3 Size = new(1.9f, 2.2f, 1.9f);

    private static readonly Mesh Base = new MeshBuilder()
        .Frustum(ItemColors.Iron, 1.08f, 0.95f, 0.2f, sides: 12).FadedTo(ItemColors.Steel).At(0, 0.1f, 0)
        .Build();

    private static readonly Mesh[] Cubes =
    [
        .. CapacityLook.Colors.Select(color =>
            new MeshBuilder().Box(color, CubeSize, CubeSize, CubeSize).FadedTo(color.Lighter(0.45f)).Build()),
    ];

    private static readonly Mesh[] Cores = [.. CapacityLook.Colors.Select(Core)];

    public static SceneObject Build(MapEntry.ExperienceBox entry)
    {
        var core = Model.Of("Core", Cores[0]);
        var center = new SceneObject("Center").At(0, CenterHeight, 0);
        var counter = Ui.Label("", 60, 160);
        var builder = new SceneObject("Stack", core, center).With(new CreateHopKinhNghiem
        {
            Center = center,
            cubes = [.. Cubes.Select(Cube)],
            LoiMesh = Cores,
            loiMeshFilter = core.Get<MeshView>(),
        });
        return new SceneObject("ExperienceBox",
                builder,
                Model.Of("Base", Base),
                Model.BlobShadow(1.4f),
                Signs.Floating("Sign", counter).At(0, 3.3f, 0),
                Signs.ArmorBar(3.3f))
            .With(
                new HopKingNghiem { ItemType = EItemType.TrainingBase, indexTxt = counter.Get<Label>() },
                new SoundSource { Clip = Sounds.ExperienceHit })
            .Solid(Size)
            .Guarded(entry, Size);
    }

    private static SceneObject Cube(Mesh mesh) =>
        Model.Of("Cube", mesh).Loose(new Vector3(CubeSize)).With(new CubeHopKinhNghiem());

    private static Mesh Core(Color color, int stage) => new MeshBuilder()
        .Cylinder(color.Darker(0.55f), 0.58f, 2, sides: 10).FadedTo(color.Darker(0.2f)).Smooth().At(0, 1.2f, 0)
        .Frustum(ItemColors.Marble, 0.6f, 0.3f, 0.16f, sides: 10).At(0, 2.28f, 0)
        .Prism(Palette.Yellow, 0.16f, Outline.Star(4 + stage, 0.46f, 0.23f)).Turned(15, 0, 0).At(0, 2.68f, 0)
        .Build();
}
