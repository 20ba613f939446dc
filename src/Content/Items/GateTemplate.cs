using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>A gate: a pane in the colour of its value between two posts.</summary>
internal static class GateTemplate
{
    private static readonly Vector3 Size = new(3.5f, 2.8f, 0.4f);

    private static readonly Mesh Frame = new MeshBuilder()
        .Cylinder(ItemColors.Steel, 0.13f, 2.8f, sides: 6).FadedTo(ItemColors.Marble).Smooth()
        .At(1.68f, 1.4f, 0).Mirrored()
        .Frustum(ItemColors.Iron, 0.3f, 0.2f, 0.28f, sides: 4).At(1.68f, 0.14f, 0).Mirrored()
        .Ball(Palette.Coin, 0.2f, sides: 6, bands: 4).Smooth().At(1.68f, 2.92f, 0).Mirrored()
        .Build();

    private static readonly Mesh Pane = new MeshBuilder()
        .Add(new MeshBuilder().Quad(Color.White.WithAlpha(0.85f), 3.2f, 2.05f).Turned(-90, 0, 0))
        .FadedTo(Color.White.WithAlpha(0.5f)).At(0, 1.065f, 0)
        .Quad(new Color(0.72f, 0.72f, 0.78f), 3.2f, 0.66f).Turned(-90, 0, 0).At(0, 2.42f, 0)
        .Quad(Color.White, 3.2f, 0.24f).At(0, 2.75f, 0.12f)
        .Build();

    private static readonly Material Green = Glass(Color.Hex(0x3EE066));
    private static readonly Material Red = Glass(Color.Hex(0xFF4D55));
    private static readonly Material Grey = Glass(Color.Hex(0xB4BDD2));

    public static SceneObject Build(MapEntry.Gate entry)
    {
        var title = Ui.Label("", 50, 300).Named("DesTxt").At(0, 242);
        var value = Ui.Label("", 115, 300).Named("IndexTxt").At(0, 148);
        var pane = Model.Of("Pane", Pane, Grey);
        return new SceneObject("Gate",
                Signs.Painted("Sign", title, value).At(0, 0, -0.06f),
                pane,
                Model.Of("Frame", Frame),
                Model.BlobShadow(2.1f, 0.45f),
                Signs.ArmorBar(3.15f))
            .With(new UpgradeIndex
            {
                ItemType = entry.Stat,
                MaxHP = entry.Value,
                desTxt = title.Get<Label>(),
                indexTxt = value.Get<Label>(),
                meshCube = pane.Get<MeshView>(),
                materialGreen = Green,
                materialRed = Red,
                materialGray = Grey,
            })
            .Solid(Size)
            .Guarded(entry, Size with { X = 3.1f });
    }

    private static Material Glass(Color color) =>
        new() { Color = color, Shading = Shading.Unlit, Blending = Blending.Translucent };
}
