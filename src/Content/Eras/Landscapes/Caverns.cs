/*
 * Supplies the sky, ground and props of one era to Landscape, which calls LayGround and then
 * Furnish on a new tile when the meshes are first needed, and keeps the result. The private
 * methods return small meshes for marks on the ground or props to stand on it. Everything placed
 * here therefore repeats with each tile.
 */
namespace Lanemarch.Content;

/// <summary>A causeway of basalt under the earth, among giant bones and glowing crystals.</summary>
internal sealed class Caverns : Landscape
{
    private static readonly Color Bone = Color.Hex(0xFFF3D6);
    private static readonly Color Rock = Color.Hex(0x3B2A73);
    private static readonly Color Teal = Color.Hex(0x2EE8DC);
    private static readonly Color Pink = Color.Hex(0xFF5CC0);

    /// <summary>
    /// The fog begins at 30 and is complete at SightLimit, 70, which hides the end of the row of
    /// tiles.
    /// </summary>
    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0x24164F),
        Haze = Color.Hex(0x33206B),
        Fog = (30, SightLimit),
        SunDirection = OverTheShoulder,
        Sun = new(0.38f, 0.38f, 0.32f),
        SkyLight = new(0.72f, 0.73f, 0.78f),
        GroundLight = new(0.72f, 0.7f, 0.78f),
    };

    protected override void LayGround(Tile tile)
    {
        tile.Land(Color.Hex(0x3A2A78));
        tile.Pave(-Tile.LaneEdge, Tile.LaneEdge,
            new Paving(5, 24, Color.Hex(0x4D3E8E), Color.Hex(0x6A59AC), Color.Hex(0x6352A4), Color.Hex(0x7361B5))
            {
                Point = 0.27f,
                Stray = 0.08f,
            });
        // The side path runs from PathEdge to the lane's left edge, which is why the second bound
        // is negative.
        tile.Bands(Tile.PathEdge, -Tile.LaneEdge, 32, Color.Hex(0x54438F), Color.Hex(0x4B3B85));
        tile.Kerbs(20, Color.Hex(0xB9A6EE), Color.Hex(0x9A85DC));
        tile.Strew(Fossil(), 12, (1.2f, 3.9f));
    }

    protected override void Furnish(Tile tile)
    {
        // Each prop is built once and stood several times. Yaw and scale keep the three skulls
        // from looking alike.
        var (ribs, skull) = (RibCage(), Skull());
        tile.Stand(ribs, 6.9f, 28);
        tile.Stand(ribs, -9.4f, 6);
        tile.Stand(skull, 6.5f, 22.5f, yaw: -140);
        tile.Stand(skull, -8.9f, 32, yaw: 140, scale: 1.15f);
        tile.Stand(skull, 6, 3, yaw: -145, scale: 0.7f);
        tile.Scatter(7, (2.6f, 4), Stalagmite(2.4f, 9), Stalagmite(1.9f, 6));
        tile.Scatter(6, (0, 1.2f), Crystals(Teal, 1.35f), Crystals(Pink, 1.1f));
        tile.Scatter(5, (0.5f, 2.4f), Stalagmite(0.7f, 2.6f), Nature.Boulder(Rock, Rock.Lighter(0.3f), 0.7f));
        tile.Scatter(6, (0, 0.5f), Toadstool(Color.Hex(0xFFC94A)), Toadstool(Teal));
    }

    /// <summary>
    /// The disc at z -0.06 is repeated at 0.06 and both are mirrored in x, which gives a bar with
    /// two knobs at each end.
    /// </summary>
    private static MeshBuilder Fossil()
    {
        var color = Color.Hex(0x9686D2);
        return new MeshBuilder()
            .Quad(color, 0.5f, 0.11f)
            .Disc(color, 0.085f, 6).At(0.27f, 0, -0.06f).Repeated(2, new(0, 0, 0.12f)).Mirrored();
    }

    /// <summary>
    /// The shadow grows with the size: 1.35 gives about 2.8, and 1.1 about 2.3.
    /// </summary>
    private static Prop Crystals(Color color, float size) =>
        Nature.Crystals(color, color.Lighter(0.55f), size) with { Glow = color.WithAlpha(0.5f), Shadow = 2.1f * size };

    /// <summary>
    /// The profile narrows quickly and then runs to a point: a radius of 2.4 and a height of 9
    /// leave a radius of 1.44 at 3.15. The radius also goes to the prop itself.
    /// </summary>
    private static Prop Stalagmite(float radius, float height) => new(
        new MeshBuilder()
            .Lathe(Rock, 6, new(radius, 0), new(0.6f * radius, 0.35f * height), new(0, height))
            .FadedTo(Color.Hex(0x9474E0)),
        radius)
    {
        Shadow = 0,
    };

    /// <summary>
    /// The stalk is 0.5 high and centred at 0.25, so it stands on the ground and ends inside the
    /// cap.
    /// </summary>
    private static Prop Toadstool(Color cap) => new(
        new MeshBuilder()
            .Cone(Bone.Darker(0.25f), 0.11f, 0.5f, 4).At(0, 0.25f, 0)
            .Lathe(cap.Darker(0.15f), 6, new(0.32f, 0.32f), new(0.22f, 0.5f), new(0, 0.57f)).FadedTo(cap.Lighter(0.6f)),
        0.3f)
    {
        Glow = cap.WithAlpha(0.35f),
        Shadow = 0.9f,
    };

    private static Prop RibCage()
    {
        var cage = new MeshBuilder().Rod(Bone, new(0, 2.75f, -3.5f), new(0, 2, 3.6f), 0.2f, 0.13f, 5).Smooth();
        for (var i = 0; i < 5; i++)
        {
            // One half of a rib is swept and then mirrored. Scaling comes before the move, so it
            // shrinks the rib but not its place in the row: z runs from -3 to 3 while the scale
            // falls from 1 to 0.78. That lowers the rib's top from 2.7 to about 2.1, in step with
            // the sloping spine.
            cage.Sweep(Bone.Darker(0.15f), 5, new(1.3f, -0.1f, 0, 0.09f), new(1.65f, 1.1f, 0, 0.17f),
                    new(1.15f, 2.25f, 0, 0.18f), new(0, 2.7f, 0, 0.14f))
                .FadedTo(Bone).Smooth().Scaled(1 - 0.055f * i).At(0, 0, 1.5f * i - 3).Mirrored();
        }

        return new Prop(cage, 3) { Shadow = 0 };
    }

    /// <summary>
    /// The dark shapes are eyes and nostrils, set into the bone and mirrored. The teeth are
    /// frustums with a bottom radius of 0, so they point down, four on each side from z 1.55 back
    /// to 0.59.
    /// </summary>
    private static Prop Skull() => new(
        new MeshBuilder()
            .Ellipsoid(Bone.Darker(0.2f), 0.8f, 0.75f, 0.85f, 7, 5).FadedTo(Bone).Smooth().At(0, 0.62f, -0.3f)
            .TaperedBox(Bone, new(1.05f, 1.7f), new(0.7f, 1.45f), 0.5f).At(0, 0.62f, 0.85f)
            .Ellipsoid(Rock, 0.22f, 0.15f, 0.24f, 6, 3).Turned(0, 0, 25).At(0.44f, 1, 0.12f).Mirrored()
            .Ball(Rock, 0.11f, 4, 2).At(0.17f, 0.85f, 1.38f).Mirrored()
            .Frustum(Bone, 0, 0.14f, 0.4f, 3).At(0.4f, 0.18f, 1.55f).Repeated(4, new(0, 0, -0.32f)).Mirrored(),
        1.2f);
}
