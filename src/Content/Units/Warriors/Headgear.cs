/*
 * Models one hat for each rank as a finished mesh, coloured by the cloth it is given. A hat stands
 * round the upright axis with its seat near y 0, since the wearer's code shrinks it and sets it on
 * the head. Low side counts keep the shapes simple, and FadedTo gives them shading. The two
 * helmets share Dome.
 */
namespace Lanemarch.Content;

/// <summary>The hats of the eight ranks. Each has an outline of its own when seen from behind and above.</summary>
internal static class Headgear
{
    private static readonly Color Steel = Color.Hex(0xB4C4E4);
    private static readonly Color Straw = Color.Hex(0xFFE08A);

    public static Mesh Orange(Color cloth) =>
        new MeshBuilder().Add(Missiles.Orange(cloth)).Scaled(0.52f).At(0, 0.1f, 0).Build();

    public static Mesh FeatheredCap(Color cloth) => new MeshBuilder()
        .Sleeve(cloth.Darker(0.15f), 6, new(0.19f, 0), new(0.13f, 0.12f), new(0, 0.19f)).FadedTo(cloth.Lighter(0.2f))
        .Scaled(0.9f, 1, 1.3f)
        .Leaf(Palette.Red, 0.36f, 0.13f, 0.05f).Turned(-55, 130, 0).At(0.08f, 0.08f, 0)
        .Build();

    /// <summary>
    /// The upper cloth cone starts at 0.125, where the straw at that radius is about 0.117 high, so
    /// it lies just clear of the surface.
    /// </summary>
    public static Mesh StrawHat(Color cloth) => new MeshBuilder()
        .Sleeve(Straw, 10, new(0.27f, 0.04f), new(0, 0.2f)).FadedTo(Straw.Lighter(0.4f))
        .Sleeve(cloth, 10, new(0.14f, 0.125f), new(0, 0.24f))
        .Sleeve(cloth, 6, new(0.13f, -0.02f), new(0.13f, 0.1f))
        .Build();

    public static Mesh HornedHelmet(Color cloth) => new MeshBuilder()
        .Add(Dome(cloth.Lighter(0.15f)))
        .Sweep(Palette.Cream, 4, new(0.12f, 0.07f, 0, 0.065f), new(0.27f, 0.13f, 0, 0.055f), new(0.29f, 0.32f, 0, 0))
        .Smooth().Mirrored()
        .Build();

    /// <summary>
    /// Brim and lid both have three sides and need the same turn, or their corners would not line
    /// up.
    /// </summary>
    public static Mesh Tricorne(Color cloth) => new MeshBuilder()
        .Frustum(cloth, 0.2f, 0.33f, 0.12f, 3).FadedTo(Palette.Coin).Turned(0, -30, 0).At(0, 0.05f, 0)
        .Sleeve(cloth, 3, new(0.28f, 0.115f), new(0, 0.14f)).Turned(0, -30, 0)
        .Sleeve(cloth, 6, new(0.13f, 0.11f), new(0.1f, 0.2f), new(0, 0.23f)).FadedTo(cloth.Lighter(0.25f)).Smooth()
        .Build();

    /// <summary>
    /// The ball's place repeats the last point of the sweep, so the two must be changed together.
    /// </summary>
    public static Mesh WizardHat(Color cloth) => new MeshBuilder()
        .Sleeve(cloth.Darker(0.2f), 8, new(0.25f, 0.015f), new(0, 0.08f))
        .Sweep(cloth, 6, new(0, 0.02f, 0.02f, 0.15f), new(0, 0.25f, 0.01f, 0.075f), new(0.1f, 0.42f, -0.04f, 0))
        .FadedTo(cloth.Lighter(0.3f)).Smooth()
        .Ball(Palette.Yellow, 0.06f, 4, 2).At(0.1f, 0.42f, -0.04f)
        .Build();

    public static Mesh PlumedHelmet(Color cloth) => new MeshBuilder()
        .Add(Dome(Steel)).Scaled(1.08f)
        .Sweep(cloth, 5, new(0, 0.1f, 0.08f, 0), new(0, 0.27f, 0.02f, 0.08f), new(0, 0.27f, -0.15f, 0.085f),
            new(0, 0.1f, -0.28f, 0))
        .FadedTo(cloth.Lighter(0.3f)).Smooth()
        .Build();

    /// <summary>
    /// A single point is leaned outward and moved to the rim before Around copies it six times
    /// about the axis, once for each side of the band.
    /// </summary>
    public static Mesh Crown(Color cloth) => new MeshBuilder()
        .Frustum(cloth.Darker(0.12f), 0.15f, 0.18f, 0.11f, 6).FadedTo(cloth).At(0, 0.04f, 0)
        .Sleeve(Palette.Red, 6, new(0.14f, 0.1f), new(0, 0.18f))
        .Cone(cloth, 0.085f, 0.19f, 3).FadedTo(cloth.Lighter(0.6f)).Turned(0, 0, -16).At(0.165f, 0.17f, 0).Around(6)
        .Build();

    /// <summary>
    /// Left as a builder but added by its callers as one part, so PlumedHelmet can enlarge the dome
    /// without touching the plume.
    /// </summary>
    private static MeshBuilder Dome(Color color) => new MeshBuilder()
        .Sleeve(color.Darker(0.15f), 7, new(0.18f, -0.02f), new(0.145f, 0.11f), new(0, 0.18f))
        .FadedTo(color.Lighter(0.3f)).Smooth();
}
