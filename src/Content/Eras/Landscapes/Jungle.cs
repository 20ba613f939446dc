/*
 * Builds a tile whose ground is all flat cover and whose verges are planted in layers. LayGround
 * lays land, paving, fringe, leaves, path and kerbs; the small lifts that Tile adds decide which
 * flat piece shows on top, not the order of the calls. In Furnish the order does matter: temples
 * claim ground first, then pillars, palms and bushes, and ferns and flowers take the gaps. The
 * model methods take a height or a colour, so that one shape can serve as two kinds in a Scatter
 * call.
 */
namespace Lanemarch.Content;

/// <summary>An old road of mossy flagstones through palms, ferns and ruins.</summary>
internal sealed class Jungle : Landscape
{
    private static readonly Color Stone = Color.Hex(0xD3D6C4);
    private static readonly Color Moss = Color.Hex(0x6DBB45);

    /// <summary>
    /// JointWidth is taken off a slab's full width and depth, 0.065 from each side, so two
    /// neighbours together leave a joint of about 0.13.
    /// </summary>
    private static readonly Paving Flagstones = new(5, 22, Color.Hex(0x9DB868),
        Color.Hex(0xD9CCA4), Color.Hex(0xCFC59C), Color.Hex(0xDFD2AC), Color.Hex(0xC9C698))
    {
        JointWidth = 0.13f,
        Point = 0.14f,
        Stray = 0.26f,
    };

    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0x9DEBC8),
        Haze = Color.Hex(0xB6F0C6),
        Fog = (30, SightLimit),
        SunDirection = OverTheShoulder,
        Sun = new(0.42f, 0.4f, 0.3f),
        SkyLight = new(0.69f, 0.73f, 0.72f),
        GroundLight = new(0.72f, 0.76f, 0.66f),
    };

    protected override void LayGround(Tile tile)
    {
        tile.Land(Color.Hex(0x44B03E), Color.Hex(0x3DA83C));
        tile.Pave(-Tile.LaneEdge, Tile.LaneEdge, Flagstones);
        tile.Fringe(Color.Hex(0x8CC857), reach: 0.7f);
        tile.Mark(FallenLeaf(), -1.9f, 4, count: 5);
        tile.Mark(new MeshBuilder().Add(FallenLeaf()).Turned(0, 110, 0), 1.2f, 1, count: 6);
        // Keep the count a multiple of the four colours. With 57 bands the last would have the
        // colour of the first, and the two would merge where tiles meet.
        tile.Bands(Tile.PathEdge, -Tile.LaneEdge, 56,
            Color.Hex(0xD49C5C), Color.Hex(0xC48C50), Color.Hex(0xD9A464), Color.Hex(0xBF874C));
        tile.Kerbs(16, Moss, Color.Hex(0x86C850));
    }

    protected override void Furnish(Tile tile)
    {
        tile.Stand(Temple(), 9.2f, 33, yaw: 8);
        tile.Stand(Temple(), -11.2f, 14, yaw: -8);
        tile.Scatter(3, (0, 0.4f), Pillar(2.4f), Pillar(1.3f));
        tile.Scatter(5, (0.5f, 1.6f), Palm(3.8f), Palm(2.9f));
        tile.Scatter(6, (2, 4.5f), Nature.Bush(Color.Hex(0x1F9A4C), 2.1f), Nature.Bush(Color.Hex(0x35B045), 1.6f));
        tile.Scatter(6, (-0.3f, 0.4f), Fern(Color.Hex(0x7EDB3E)), Fern(Color.Hex(0x22B870)));
        tile.Scatter(6, (0, 1), Flower(Color.Hex(0xFF5C8A)), Flower(Palette.Orange));
    }

    private static MeshBuilder FallenLeaf() => new MeshBuilder()
        .Patch(Color.Hex(0x7FC24E), new(-0.2f, -0.15f), new(0.08f, -0.12f), new(0.22f, 0.17f), new(-0.1f, 0.09f));

    private static Prop Palm(float height)
    {
        // Trunk and crown share this point, so the leaves stay on the tip at any height.
        var top = new Vector3(0.4f, height, 0);
        var palm = new MeshBuilder()
            .Sweep(Color.Hex(0x96602F), 5, new(0, -0.1f, 0, 0.27f), new(0.08f, height / 2, 0, 0.18f), new(top, 0.14f))
            .FadedTo(Color.Hex(0xD09A55)).Smooth()
            .Add(new MeshBuilder()
                .Leaf(Color.Hex(0x1FA548), 1.8f, 0.85f, 0.5f).FadedTo(Color.Hex(0x74DE45)).Turned(14, 0, 0).Around(6))
            .At(top);
        // The radius covers the trunk alone, so that lower plants may stand under the leaves; the
        // shadow is widened to suit the crown.
        return new Prop(palm, 0.5f) { Shadow = 1.4f };
    }

    private static Prop Fern(Color color) => new(
        new MeshBuilder()
            .Leaf(color.Darker(0.15f), 1.05f, 0.45f, 0.28f).FadedTo(color.Lighter(0.15f)).Turned(-36, 0, 0).Around(5),
        0.6f)
    {
        Shadow = 0,
    };

    /// <summary>
    /// The blossom is a builder of its own so that petals and centre tilt together. The -25 degrees
    /// lean it towards the camera, and the limited Turn keeps it roughly so.
    /// </summary>
    private static Prop Flower(Color petals) => new(
        new MeshBuilder()
            .Add(new MeshBuilder()
                .Patch(petals, Outline.Star(5, 0.42f, 0.24f))
                .Cone(Palette.Energy, 0.14f, 0.14f, 4).At(0, 0.07f, 0))
            .Turned(-25, 0, 0).At(0, 0.35f, 0)
            .Cone(Moss, 0.12f, 0.35f, 3).At(0, 0.17f, 0),
        0.3f)
    {
        Shadow = 0,
        Turn = 40,
    };

    /// <summary>
    /// The top block sinks 0.05 into the shaft. Its tilt of 5 degrees lifts it by about 0.03 at the
    /// shaft's rim, so no gap opens.
    /// </summary>
    private static Prop Pillar(float height) => new(
        new MeshBuilder()
            .Box(Stone.Darker(0.1f), 1, 0.3f, 1).At(0, 0.15f, 0)
            .Cylinder(Moss.Lighter(0.3f), 0.38f, height, 6).FadedTo(Stone.Lighter(0.3f)).At(0, height / 2, 0)
            .Box(Stone, 0.95f, 0.3f, 0.95f).FadedTo(Moss.Lighter(0.2f)).Turned(0, 14, 5).At(0, height + 0.1f, 0),
        0.6f);

    private static Prop Temple()
    {
        var temple = new MeshBuilder();
        for (var tier = 0; tier < 3; tier++)
        {
            // The tiers are 5, 3.8 and 2.6 wide and 0.9 high, which puts the floor of the shrine
            // at 2.7.
            var width = 5 - 1.2f * tier;
            temple.TaperedBox(Moss.Darker(0.1f), new(width), new(width - 0.35f), 0.9f).FadedTo(Stone.Lighter(0.15f))
                .At(0, 0.45f + 0.9f * tier, 0);
        }

        // Six steps climb 0.45 and go back 0.3 each. The last has its centre at 0.23 + 5 * 0.45 =
        // 2.48 and its top at 2.705, level with the shrine's floor.
        temple.Box(Stone, 1.5f, 1.1f, 1.5f).At(0, 3.25f, 0)
            .Box(Palette.Coin, 1.9f, 0.28f, 1.9f).At(0, 3.9f, 0)
            .Quad(Palette.Night, 0.7f, 0.85f).Turned(-90, 0, 0).At(0, 3.13f, -0.77f)
            .Box(Stone.Lighter(0.3f), 1.1f, 0.45f, 0.9f).At(0, 0.23f, -2.5f).Repeated(6, new(0, 0.45f, 0.3f));
        return new Prop(temple, 3);
    }
}
