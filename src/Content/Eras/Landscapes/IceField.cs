/*
 * Lays a tile of irregular ice slabs, a path with tracks and snowy verges, then furnishes it.
 * Large props get fixed places first, and the scattered ones fill what is left, so a bigger radius
 * on an early prop can crowd out later ones. Scatter gives up on a piece after twelve tries, which
 * makes its counts upper limits. Models are built facing -z, where the camera looks from, and are
 * turned and scaled only when the tile places them.
 */
namespace Lanemarch.Content;

/// <summary>A frozen river between snow drifts, pines and shards of ice.</summary>
internal sealed class IceField : Landscape
{
    private static readonly Color Snow = Color.Hex(0xF6FBFF);
    private static readonly Color ShadedSnow = Color.Hex(0xDCEBFC);
    private static readonly Color Ice = Color.Hex(0x58C4F5);

    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0xB4CFFA),
        Haze = Color.Hex(0xCFE2FD),
        Fog = (32, SightLimit),
        SunDirection = OverTheShoulder,
        Sun = new(0.38f, 0.36f, 0.3f),
        SkyLight = new(0.69f, 0.72f, 0.78f),
        GroundLight = new(0.74f, 0.8f, 0.92f),
    };

    protected override Color Shade => Color.Hex(0x3E74DC);

    protected override void LayGround(Tile tile)
    {
        tile.Land(ShadedSnow);
        // Corners are 9 / 8 = 1.125 apart across the lane and each may stray 0.48, which leaves at
        // least 0.165 between neighbours. A Stray above about 0.56, or more columns, could make
        // slabs fold over.
        tile.Pave(-Tile.LaneEdge, Tile.LaneEdge,
            new Paving(4, 16, Color.Hex(0xC9F0FF), Color.Hex(0x7FD0F5), Color.Hex(0x88D6F7), Color.Hex(0x76C8F2))
            {
                JointWidth = 0.08f,
                Point = 0.22f,
                Stray = 0.48f,
            });
        tile.Bands(Tile.PathEdge, -Tile.LaneEdge, 20, Color.Hex(0xC4D8F8), Color.Hex(0xBCD2F6));
        tile.Kerbs(16, Snow, Color.Hex(0xE4F1FF));
        tile.Mark(Glint(), -2.2f, 3, count: 3);
        tile.Mark(Glint(), 2.4f, 9, count: 3);
        tile.Fringe(Color.Hex(0xE9F5FF), reach: 0.65f);
        // Two rows of ten prints, each with a step of 4 and started 2 apart, so that left and
        // right alternate: z = 1, 3, 5, 7.
        var print = Nature.Footprint(Color.Hex(0x9DB8EA));
        tile.Mark(print, -5.6f, 1, count: 10);
        tile.Mark(print, -6.4f, 3, count: 10);
    }

    protected override void Furnish(Tile tile)
    {
        tile.Stand(Igloo(), 7, 30, yaw: 40);
        tile.Stand(Igloo(), -9.4f, 10, yaw: -35);
        tile.Stand(Snowman(), 5.6f, 20, yaw: 20);
        tile.Stand(Snowman(), -8.1f, 35, yaw: -20);
        tile.Scatter(7, (0, 1.6f), Pine(1.1f), Pine(0.8f));
        tile.Scatter(4, (3.5f, 5), Nature.Boulder(Ice, Snow, 2.8f) with { Shadow = 0 }, Pine(1.6f));
        // The glow moves the crystals to the unlit mesh and gives them a disc of light with a
        // radius of 1.35 * 0.62 * 0.9 = 0.75, before scaling.
        tile.Scatter(4, (0, 0.8f), Nature.Crystals(Ice, Ice.Lighter(0.75f), 0.9f) with { Glow = Ice.WithAlpha(0.1f) });
        // A negative gap lets a drift creep up to 0.2 over the strip kept for the kerb.
        tile.Scatter(6, (-0.2f, 1.5f), Nature.Mound(ShadedSnow, Color.White, 0.85f, 0.5f));
    }

    private static MeshBuilder Glint() => new MeshBuilder()
        .Quad(Color.Hex(0xABE4FC), 0.2f, 1.5f).Turned(0, 35, 0)
        .Quad(Color.Hex(0xABE4FC), 0.09f, 0.9f).Turned(0, 35, 0).At(0.36f, 0, -0.05f);

    private static Prop Pine(float size)
    {
        var needles = Color.Hex(0x16907E);
        // One tier is 1.375 high. Each copy starts below the tip of the one beneath, as the second
        // at 1.4 against a tip at 1.875, so no trunk shows between them. The 30 degrees are half a
        // side of the hexagon, which staggers the edges.
        var tier = new MeshBuilder()
            .Frustum(needles.Darker(0.15f), 1, 0.6f, 0.6f, 6).FadedTo(needles.Lighter(0.1f)).At(0, 0.3f, 0)
            .Cone(Snow, 0.68f, 0.85f, 6).At(0, 0.95f, 0)
            .Build();
        var pine = new MeshBuilder()
            .Cone(Color.Hex(0x8A5636), 0.26f, 1.4f, 4).At(0, 0.7f, 0)
            .Add(tier).At(0, 0.5f, 0)
            .Add(tier).Scaled(0.78f).Turned(0, 30, 0).At(0, 1.4f, 0)
            .Add(tier).Scaled(0.56f).At(0, 2.15f, 0);
        // Scaled acts on the piece added last, so the finished tree is added as one piece to be
        // scaled whole.
        return new Prop(new MeshBuilder().Add(pine).Scaled(size), 0.9f * size);
    }

    /// <summary>
    /// The radius is twice that of the dome, which is 1.6, and so keeps a clearing around it.
    /// Shadow is set by hand because the default would grow with it to 4.59.
    /// </summary>
    private static Prop Igloo() => new(
        new MeshBuilder()
            .Lathe(Ice.Lighter(0.55f), 9, new(1.6f, 0), new(1.5f, 0.6f), new(1.12f, 1.2f), new(0.55f, 1.56f))
            .FadedTo(Snow)
            .Cylinder(Snow, 0.75f, 1.2f).Turned(90, 0, 0).At(0, 0.2f, -1.4f)
            .Disc(Color.Hex(0x35508F), 0.52f, 8).Turned(-90, 0, 0).At(0, 0.2f, -2.02f),
        3.4f)
    {
        Shadow = 2.1f,
    };

    /// <summary>
    /// Mirrored acts on the last ball only and makes the second eye.
    /// </summary>
    private static Prop Snowman() => new(
        new MeshBuilder()
            .Ball(Snow, 0.55f, 7, 4).Smooth().At(0, 0.45f, 0)
            .Ball(Snow, 0.38f, 7, 4).Smooth().At(0, 1.2f, 0)
            .Cylinder(Palette.Red, 0.36f, 0.15f, 6).At(0, 0.95f, 0)
            .Frustum(Palette.Blue, 0.28f, 0.2f, 0.36f, 6).At(0, 1.65f, 0)
            .Cone(Palette.Orange, 0.08f, 0.36f, 4).Turned(-90, 0, 0).At(0, 1.2f, -0.5f)
            .Ball(Palette.Ink, 0.06f, 4, 2).At(0.13f, 1.32f, -0.3f).Mirrored(),
        0.6f);
}
