/*
 * Builds a stand from a fixed mound, its blob shadow and a leaning target with physics of its own;
 * the two meshes are made once and shared.
 */
using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>A practice target. It leans back so far that it topples as soon as a shot sets it free.</summary>
internal static class PropTemplate
{
    private const float Lean = 26;

    private static readonly Vector3 Size = new(1.1f, 1.7f, 0.14f);

    /// <summary>
    /// Each disc lies 0.01 in front of the last, starting just off the cylinder's face at z -0.07,
    /// so that no two surfaces flicker.
    /// </summary>
    private static readonly Mesh Target = new MeshBuilder()
        .Box(ItemColors.DarkWood, 0.14f, 1, 0.1f).Turned(0, 0, 14).At(0.3f, -0.38f, 0.02f).Mirrored()
        .Cylinder(Palette.Red, 0.58f, 0.14f, sides: 12).Turned(90, 0, 0).At(0, 0.28f, 0)
        .Disc(Palette.Cream, 0.42f).Turned(-90, 0, 0).At(0, 0.28f, -0.08f)
        .Disc(Palette.Red, 0.27f).Turned(-90, 0, 0).At(0, 0.28f, -0.09f)
        .Disc(Palette.Yellow, 0.13f).Turned(-90, 0, 0).At(0, 0.28f, -0.1f)
        .Build();

    private static readonly Mesh Mound = new MeshBuilder()
        .Ellipsoid(ItemColors.DarkWood.Lighter(0.2f), 0.7f, 0.14f, 0.36f, bands: 4)
        .Build();

    public static SceneObject Build()
    {
        // Turning half the height by the lean puts the centre 0.76 up and 0.37 along z, so the
        // foot stays at the origin.
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Lean));
        var target = Model.Of("Prop", Target).At(0, Size.Y / 2 * cos + 0.04f, Size.Y / 2 * sin).Turned(Lean, 0, 0);
        return new SceneObject("PropStand",
            Model.Of("Mound", Mound),
            Model.BlobShadow(0.9f, 0.55f),
            target.Loose(Size, Layers.Prop).With(new ObjectPhysic()));
    }
}
