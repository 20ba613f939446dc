using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>A pad whose chevrons run the way that it pushes.</summary>
internal static class PadTemplate
{
    private static readonly Vector3 Size = new(2, 0.6f, 4);

    private static readonly Mesh Belt = new MeshBuilder()
        .Quad(Color.White, 1.6f, 1.2f).At(0, 0.09f, -1.2f).Repeated(3, new Vector3(0, 0, 1.2f))
        .Build();

    private static readonly Mesh FastPlate = Plate(Palette.Blue);
    private static readonly Mesh SlowPlate = Plate(Palette.Red);

    // The game looks for the belt as the first mesh, and scrolls its materials, so they cannot be shared.
    public static SceneObject Build(bool speedsUp)
    {
        var fast = Chevrons(Pictures.Particles.Chevron, Palette.Sky);
        var slow = Chevrons(Pictures.Particles.ChevronDown, Palette.Yellow);
        return new SceneObject("Pad",
                Model.Of("Belt", Belt, speedsUp ? fast : slow),
                Model.Of("Plate", speedsUp ? FastPlate : SlowPlate))
            .Sensing(Size)
            .With(new DayLui { IsSpeedUp = speedsUp, m_MaterialSpeedUp = fast, m_MaterialSpeedDown = slow });
    }

    private static Material Chevrons(Sprite picture, Color color) =>
        new() { Texture = picture, Color = color, Shading = Shading.Unlit, Blending = Blending.Translucent };

    private static Mesh Plate(Color color) => new MeshBuilder()
        .BevelledBox(color, Size.X, 0.12f, Size.Z, 0.04f)
        .Quad(color.Darker(0.45f), 1.64f, 3.6f).At(0, 0.075f, 0)
        .Build();
}
