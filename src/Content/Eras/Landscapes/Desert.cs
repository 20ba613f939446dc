/*
 * Describes one tile of this era in two steps: LayGround covers the flat ground and Furnish stands
 * props on it, both by writing into the Tile they are given. Fixed pieces go through Stand, which
 * claims ground without checking it, and the rest through Scatter, which looks for ground still
 * free. Pave and Scatter draw from the tile's one seeded random stream, so adding, removing or
 * reordering such a call also changes what is drawn after it. The private methods only build
 * models around the origin, and the tile places them.
 */
namespace Lanemarch.Content;

/// <summary>A sandstone avenue through dunes, cacti and pyramids.</summary>
internal sealed class Desert : Landscape
{
    private static readonly Color Sand = Color.Hex(0xF7B650);
    private static readonly Color Limestone = Color.Hex(0xFFCF78);
    private static readonly Color Clay = Color.Hex(0xDB6E3C);
    private static readonly Color Turquoise = Color.Hex(0x2CC2C4);
    private static readonly Color Succulent = Color.Hex(0x3BB45A);

    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0xFFBE80),
        Haze = Color.Hex(0xFFD29A),
        Fog = (34, SightLimit),
        SunDirection = OverTheShoulder,
        Sun = new(0.34f, 0.38f, 0.36f),
        SkyLight = new(0.78f, 0.72f, 0.72f),
        GroundLight = new(0.98f, 0.78f, 0.66f),
    };

    protected override Color Shade => Color.Hex(0xB8481E);

    protected override void LayGround(Tile tile)
    {
        tile.Land(Sand);
        // With Point and Stray left at zero the slabs are plain bricks, 9 / 5 = 1.8 wide and 40 /
        // 28 = 1.43 deep, with half bricks at the ends of odd rows.
        tile.Pave(-Tile.LaneEdge, Tile.LaneEdge,
            new Paving(5, 28, Color.Hex(0xE3B878), Color.Hex(0xF7DCA4), Color.Hex(0xF2D194), Color.Hex(0xFAE3B2)));
        tile.Bands(Tile.PathEdge, -Tile.LaneEdge, 32, Color.Hex(0xE58A50), Color.Hex(0xDD7E48));
        tile.Kerbs(20, Turquoise, Palette.Cream);
        // A triangle with its base one unit long at the lane's edge, mirrored to the other edge.
        // Forty of them, one unit apart, meet base to base along the whole tile.
        var border = new MeshBuilder()
            .Patch(Color.Hex(0xE9A468), new(4.45f, -0.5f), new(4.45f, 0.5f), new(3.95f, 0)).Mirrored();
        tile.Mark(border, 0, 0.5f, count: 40);
        tile.Mark(Inlay(), 0, 5, count: 4);
    }

    protected override void Furnish(Tile tile)
    {
        // The pyramids come before any scattering because Stand does not look for room; Scatter
        // then keeps clear of the ground they have claimed.
        tile.Stand(Pyramid(), 9.4f, 37, yaw: 12);
        tile.Stand(Pyramid(), 8.4f, 15, yaw: 18, scale: 0.65f);
        tile.Stand(Pyramid(), -11.6f, 5, yaw: 15);
        tile.Stand(Pyramid(), -10.6f, 29, yaw: 10, scale: 0.7f);
        tile.Scatter(2, (0.1f, 0.2f), Obelisk());
        tile.Scatter(5, (0.1f, 1.3f), Cactus());
        tile.Scatter(6, (1, 6), Nature.Mound(Sand, Color.Hex(0xFFDC8A), 2.4f, 1.3f));
        tile.Scatter(5, (0, 0.8f), BarrelCactus(), Jar());
        tile.Scatter(5, (0, 2), Nature.Boulder(Clay, Clay.Lighter(0.35f), 0.5f), Nature.Tuft(Color.Hex(0xB5B83E)));
    }

    /// <summary>
    /// The layers are lifted by 0.004 each so that they do not flicker. With the 0.012 that Mark
    /// adds, the top one lies at 0.02, still under the shadows at 0.024.
    /// </summary>
    private static MeshBuilder Inlay() => new MeshBuilder()
        .Patch(Color.Hex(0xEDB878), Outline.Star(8, 1.1f, 0.7f))
        .Disc(Color.Hex(0xFAE3B2), 0.55f, 16).At(0, 0.004f, 0)
        .Disc(Color.Hex(0xEDB878), 0.36f, 16).At(0, 0.008f, 0);

    private static Prop Pyramid()
    {
        const int Courses = 6;
        const float Step = 0.83f;
        var pyramid = new MeshBuilder();
        for (var i = 0; i < Courses; i++)
        {
            // Each course ends at the radius where the next begins, so the slope is unbroken: 4.98
            // to 4.15 for the first, 0.83 to 0 for the gold tip.
            var color = i == Courses - 1 ? Palette.Coin : Color.Lerp(Limestone, Clay, i % 2 * 0.2f);
            pyramid.Frustum(color, Step * (Courses - i), Step * (Courses - i - 1), Step, 4).At(0, (i + 0.5f) * Step, 0);
        }

        // The doorway faces -z, towards the camera. Its front is at -3.05 - 0.6 = -3.65, so the
        // dark quad at -3.67 lies just before it.
        pyramid.Box(Clay, 1.2f, 1.3f, 1.2f).At(0, 0.65f, -3.05f)
            .Quad(Palette.Night, 0.65f, 0.95f).Turned(-90, 0, 0).At(0, 0.48f, -3.67f);
        return new Prop(pyramid, 4) { Shadow = 4.8f };
    }

    private static Prop Obelisk() => new(
        new MeshBuilder()
            .Box(Clay, 1, 0.4f, 1).At(0, 0.2f, 0)
            .Frustum(Limestone, 0.5f, 0.34f, 2.8f, 4).At(0, 1.8f, 0)
            .Frustum(Turquoise, 0.43f, 0.415f, 0.22f, 4).At(0, 2.35f, 0).Repeated(2, new(0, 0.38f, 0))
            .Cone(Palette.Coin, 0.34f, 0.5f, 4).At(0, 3.45f, 0),
        0.6f)
    {
        Turn = 15,
    };

    private static Prop Cactus()
    {
        // Built once and added twice; the second copy is turned to the other side and set 0.4
        // lower.
        var arm = new MeshBuilder()
            .Sweep(Succulent, 5, new(0, 0, 0, 0.17f), new(0.55f, 0.06f, 0, 0.2f), new(0.68f, 0.7f, 0, 0.2f),
                new(0.68f, 0.88f, 0, 0))
            .FadedTo(Succulent.Lighter(0.25f)).Smooth()
            .Build();
        var cactus = new MeshBuilder()
            .Lathe(Succulent.Darker(0.2f), 6, new(0.27f, 0), new(0.32f, 2), new(0.2f, 2.25f), new(0, 2.33f))
            .FadedTo(Succulent.Lighter(0.25f)).Smooth()
            .Add(arm).At(0, 1.1f, 0)
            .Add(arm).Turned(0, 180, 0).At(0, 0.7f, 0);
        // The arms lie along x, so a small Turn keeps them spread across the view instead of
        // hiding one behind the trunk.
        return new Prop(cactus, 0.7f) { Turn = 30, Shadow = 0.75f };
    }

    private static Prop BarrelCactus() => new(
        new MeshBuilder()
            .Add(Nature.Bush(Succulent, 0.38f).Mesh)
            .Ball(Color.Hex(0xFF5C9E), 0.16f, 4, 2).At(0, 0.56f, 0),
        0.38f);

    /// <summary>
    /// The dark disc, 0.01 above the rim, passes for the opening, so the jar needs no inside.
    /// </summary>
    private static Prop Jar() => new(
        new MeshBuilder()
            .Lathe(Clay, 6, new(0.2f, 0), new(0.38f, 0.42f), new(0.17f, 0.72f), new(0.25f, 0.84f)).Smooth()
            .Disc(Clay.Darker(0.6f), 0.18f, 6).At(0, 0.85f, 0),
        0.38f);
}
