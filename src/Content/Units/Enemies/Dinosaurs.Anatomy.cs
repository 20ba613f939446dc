/*
 * Models the body parts that the dinosaurs share, from simple solids chained on a MeshBuilder.
 * Biped joins them into a whole two-legged animal round the head, jaw and back that its caller
 * supplies. Skull, Spine and Spike hand back open builders, so that more can be added before
 * Build, while Jaw and Tail are finished meshes. A step such as Turned or At moves the part added
 * last, so the order of a chain matters.
 */
namespace Lanemarch.Content;

internal static partial class Dinosaurs
{
    private static Color Belly(Color hide) => Color.Lerp(hide, Color.Hex(0xFFF0A0), 0.9f);

    /// <summary>
    /// The back is merged into the trunk, so it is placed from the hips and moves with them. Size 1
    /// is only a start, which callers replace through "with".
    /// </summary>
    private static DinosaurModel Biped(
        string name, Color hide, Color trim, MeshBuilder head, Mesh jaw, MeshBuilder back)
    {
        var legs = new MeshBuilder()
            .Ellipsoid(hide.Darker(0.15f), 0.17f, 0.27f, 0.24f, 6, 4).FadedTo(hide).Smooth()
            .At(0.3f, 0.45f, 0).Mirrored()
            .Cylinder(hide.Darker(0.18f), 0.105f, 0.3f, 5).Smooth().At(0.32f, 0.18f, -0.03f).Mirrored()
            .TaperedBox(hide.Darker(0.1f), new(0.28f, 0.38f), new(0.2f, 0.26f), 0.13f)
            .At(0.32f, 0.065f, 0.06f).Mirrored()
            .Cone(Palette.Cream, 0.05f, 0.13f, 3).Turned(90, 0, 0).At(0.235f, 0.05f, 0.28f)
            .Repeated(3, new(0.085f, 0, 0)).Mirrored();
        var trunk = new MeshBuilder()
            .Sweep(hide, 8, new(0, -0.27f, -0.1f, 0.14f), new(0, -0.12f, -0.04f, 0.33f), new(0, 0.14f, 0.06f, 0.35f),
                new(0, 0.42f, 0.17f, 0.23f), new(0, 0.68f, 0.22f, 0.18f)).Smooth()
            .Ellipsoid(Belly(hide), 0.24f, 0.36f, 0.18f, 7, 4).Smooth().Turned(14, 0, 0).At(0, 0.08f, 0.26f)
            .Sweep(hide.Darker(0.1f), 4, new(0.22f, 0.3f, 0.2f, 0.075f), new(0.33f, 0.2f, 0.4f, 0.06f),
                new(0.27f, 0.24f, 0.56f, 0.045f)).Smooth().Mirrored()
            .Add(back);
        return new DinosaurModel(name, legs.Build(), trunk.Build(), Tail(hide, trim), head.Build(), jaw)
        {
            Size = 1,
            Hips = new Vector3(0, 0.55f, 0),
            Neck = new Vector3(0, 0.62f, 0.22f),
        };
    }

    /// <summary>
    /// Its origin is the neck joint, and girth is half the snout's width. Nostrils and fangs are
    /// placed back from the tip, so they follow any snout length: at 0.62 the side fangs sit at z
    /// 0.53, 0.42 and 0.31.
    /// </summary>
    private static MeshBuilder Skull(Color hide, float snout, float girth) => new MeshBuilder()
        .Ellipsoid(hide, 0.29f, 0.27f, 0.3f).Smooth().At(0, 0.19f, 0.04f)
        .BevelledBox(hide, 2 * girth, 0.27f, snout, 0.075f).FadedTo(hide.Lighter(0.15f)).Smooth()
        .At(0, 0.15f, snout / 2 + 0.03f)
        .Ball(Color.White, 0.105f, 6, 4).Smooth().At(0.19f, 0.33f, 0.19f).Mirrored()
        .Ball(Palette.Ink, 0.058f, 5, 3).Smooth().At(0.195f, 0.345f, 0.262f).Mirrored()
        .Ellipsoid(hide.Darker(0.35f), 0.14f, 0.045f, 0.09f, 6, 3).Smooth().Turned(0, 10, 22)
        .At(0.165f, 0.425f, 0.19f).Mirrored()
        .Ball(hide.Darker(0.6f), 0.04f, 4, 2).At(girth * 0.42f, 0.275f, snout - 0.06f).Mirrored()
        .Add(Fang()).At(girth - 0.05f, -0.015f, snout - 0.09f).Repeated(3, new(0, 0, -0.11f)).Mirrored()
        .Add(Fang()).At(girth * 0.3f, -0.015f, snout - 0.03f).Mirrored();

    private static MeshBuilder Fang() => new MeshBuilder().Frustum(Color.White, 0, 0.055f, 0.13f, 3);

    private static Mesh Jaw(Color hide, float length, float girth)
    {
        Vector2[] outline = [new(-1, 0), new(1, 0), new(0.95f, 0.8f), new(0.5f, 1), new(-0.5f, 1), new(-0.95f, 0.8f)];
        // Painting comes before the turn, while Z still runs through the prism's thickness. The
        // turn sends +Z downward, so the belly colour ends up underneath.
        var jaw = new MeshBuilder()
            .Prism(hide, 0.13f, outline).Painted(point => point.Z > 0 ? Belly(hide) : hide)
            .Scaled(girth, length, 1).Turned(90, 0, 0).At(0, -0.05f, 0)
            .Patch(Color.Hex(0x7A1238), outline).Scaled(0.8f * girth, 1, 0.92f * length).At(0, 0.025f, 0)
            .Ellipsoid(Color.Hex(0xFF7A9A), 0.45f * girth, 0.04f, 0.3f * length, 6, 2).At(0, 0.03f, 0.5f * length)
            .Add(Fang()).Turned(0, 0, 180).At(0.6f * girth, 0.06f, 0.85f * length).Mirrored();
        // Wrapped as one part, the whole jaw turns about its hinge. The clip's angles add to these
        // 14 degrees: 6 when rearing, 44 in the lunge.
        return new MeshBuilder().Add(jaw).Turned(14, 0, 0).Build();
    }

    private static Mesh Tail(Color hide, Color trim) => new MeshBuilder()
        .Sweep(hide, 6, new(0, 0.02f, -0.1f, 0.3f), new(0, -0.06f, -0.55f, 0.21f), new(-0.08f, 0, -0.92f, 0.12f),
            new(-0.24f, 0.24f, -1.25f, 0)).Smooth()
        .Add(Spike(trim, 0.22f)).Turned(-20, 0, 0).At(0, 0.1f, -0.6f)
        .Add(Spike(trim, 0.17f)).At(-0.07f, 0.08f, -0.87f)
        .Build();

    private static MeshBuilder Spine(Color color) => new MeshBuilder()
        .Add(Spike(color, 0.3f)).Turned(-55, 0, 0).At(0, 0.52f, 0).Repeated(3, new(0, -0.16f, -0.15f));

    /// <summary>
    /// Sinks the base 0.02 below the origin, so that no gap shows where it meets the hide.
    /// </summary>
    private static MeshBuilder Spike(Color color, float height) =>
        new MeshBuilder().Cone(color, 0.5f * height, height, 4).Turned(0, 45, 0).At(0, height / 2 - 0.02f, 0);
}
