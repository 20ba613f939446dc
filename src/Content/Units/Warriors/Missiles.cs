/*
 * Builds the mesh that each rank holds and throws. Rank.All stores these methods as its Missile
 * functions, so each takes a Color and returns a Mesh, even where the cloth goes unused.
 * Outfit.Missile calls them through a Memo, and StickFigure shrinks the result to fit the hand.
 */
namespace Lanemarch.Content;

/// <summary>
/// What the eight ranks throw, centred on the origin with the grip downwards. They tumble about x and are seen from
/// behind, so their broad side faces z.
/// </summary>
internal static class Missiles
{
    private static readonly Color Steel = Color.Hex(0xB4C6EC);
    private static readonly Color Wood = Color.Hex(0x9A5A2C);
    private static readonly Color Foliage = Color.Hex(0x3FC93C);

    public static Mesh Orange(Color cloth) => new MeshBuilder()
        .Ball(Color.Hex(0xF5640A), 0.23f, 6, 4).FadedTo(Color.Hex(0xFF9214)).Smooth()
        .Rod(Foliage, new(0.17f, 0.33f, 0), new(0, 0.19f, 0), 0.09f, 0, 3)
        .Build();

    /// <summary>
    /// The leaves take the cloth, not Foliage. The Scout's own cloth is the same green, but
    /// Outfit.Of(2, 2) borrows from index (1 + 2) % 8 = 3, the Raider, which turns them blue.
    /// </summary>
    public static Mesh Carrot(Color cloth) => new MeshBuilder()
        .Lathe(Color.Hex(0xFF6A14), 6, new(0, -0.38f), new(0.15f, 0.12f), new(0, 0.22f)).Smooth()
        .Rod(cloth, new(0.1f, 0.42f, 0), new(0, 0.14f, 0), 0.1f, 0, 3).Mirrored()
        .Build();

    /// <summary>
    /// The exact test for 0 works because both middle points are written with a literal 0. Move one
    /// sideways and it turns red.
    /// </summary>
    public static Mesh Boomerang(Color cloth) => new MeshBuilder()
        .Prism(cloth, 0.1f, new(0, 0.24f), new(-0.37f, -0.1f), new(-0.26f, -0.21f), new(0, 0), new(0.26f, -0.21f),
            new(0.37f, -0.1f))
        .Painted(point => point.X == 0 ? Palette.Yellow : Palette.Red)
        .Build();

    public static Mesh Axe(Color cloth) => new MeshBuilder()
        .Box(Wood, 0.08f, 0.7f, 0.1f)
        .Prism(Steel, 0.07f, new(0, 0.15f), new(0.24f, -0.06f), new(0.32f, 0.15f), new(0.24f, 0.36f))
        .Painted(point => point.X == 0 ? cloth : Steel).Mirrored()
        .Build();

    public static Mesh Bomb(Color cloth) => new MeshBuilder()
        .Ball(cloth.Darker(0.3f), 0.25f, 6, 4).FadedTo(cloth.Lighter(0.35f)).Smooth()
        .Sleeve(Palette.Red, 6, new(0.262f, -0.07f), new(0.262f, 0.07f))
        .Ball(Palette.Orange, 0.17f, 4, 2).FadedTo(Palette.Energy).At(0, 0.35f, 0)
        .Build();

    /// <summary>
    /// The limit of 0.3 lies between the radii 0.35 and 0.17, so the tips turn amber and the
    /// notches do not.
    /// </summary>
    public static Mesh Star(Color cloth) => new MeshBuilder()
        .Prism(Palette.Yellow, 0.11f, Outline.Star(5, 0.35f, 0.17f))
        .Painted(point => point.Length() > 0.3f ? Color.Hex(0xFFC21E) : Palette.Energy)
        .Add(Rim(Outline.Star(5, 0.47f, 0.25f)))
        .Build();

    /// <summary>
    /// The pieces overlap so that no gap shows: the guard spans -0.21 to -0.13, the blade starts at
    /// -0.15 and the grip ends at -0.2.
    /// </summary>
    public static Mesh Sword(Color cloth) => new MeshBuilder()
        .Prism(Steel, 0.07f, new(-0.08f, -0.15f), new(0.08f, -0.15f), new(0.1f, 0.33f), new(0, 0.48f),
            new(-0.1f, 0.33f))
        .Box(Palette.Coin, 0.38f, 0.08f, 0.11f).At(0, -0.17f, 0)
        .Box(cloth, 0.08f, 0.2f, 0.08f).At(0, -0.3f, 0)
        .Build();

    /// <summary>
    /// The rim repeats the six corners in the same order, each further out, so both lists must
    /// change together.
    /// </summary>
    public static Mesh Thunderbolt(Color cloth) => new MeshBuilder()
        .Prism(Palette.Orange, 0.12f, new(0.22f, 0.46f), new(-0.26f, -0.06f), new(-0.04f, -0.09f), new(-0.22f, -0.46f),
            new(0.26f, 0.08f), new(0.04f, 0.11f))
        .FadedTo(cloth.Lighter(0.35f))
        .Add(Rim(new(0.36f, 0.68f), new(-0.39f, -0.11f), new(-0.13f, -0.15f), new(-0.36f, -0.68f), new(0.39f, 0.13f),
            new(0.13f, 0.17f)))
        .Build();

    /// <summary>A dark edge round a flat, yellow missile, which would be lost against sand.</summary>
    private static MeshBuilder Rim(params Vector2[] outline) => new MeshBuilder()
        .Patch(Palette.Ink, outline).Turned(-90, 0, 0)
        .Patch(Palette.Ink, outline).Scaled(1, -1, 1).Turned(-90, 0, 0);
}
