/*
 * Supplies the sky, street and buildings of one era to Landscape, which calls LayGround and then
 * Furnish on a new tile when the meshes are first needed, and keeps the result. Furnish lines both
 * sides with towers from one table, then adds lamps and trees at fixed steps, and scatters small
 * props last. The private methods model one prop or ground mark each.
 */
namespace Lanemarch.Content;

/// <summary>A sunny avenue between lamps, trees and towers in sweet-shop colours.</summary>
internal sealed class City : Landscape
{
    private static readonly Color Asphalt = Color.Hex(0x7F8FC6);
    private static readonly Color Paint = Color.Hex(0xDDE4F7);
    private static readonly Color Glass = Color.Hex(0xD6F5FF);
    private static readonly Color Iron = Color.Hex(0x4A57A0);

    /// <summary>
    /// The order is the order along the street, and the number of entries sets the spacing, so
    /// another entry moves the towers closer together.
    /// </summary>
    private static readonly (int Wall, int Floors)[] Towers =
    [
        (0xFF8F5A, 3), (0x3FD0C0, 2), (0xB184FA, 4), (0xFFD04A, 2),
        (0x4FB0FA, 5), (0xFF7FA6, 3), (0xFFF0D0, 2), (0xF5655E, 4),
    ];

    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0xA8DFFF),
        Haze = Color.Hex(0xC4EBFF),
        Fog = (36, SightLimit),
        SunDirection = OverTheShoulder,
        Sun = new(0.4f, 0.38f, 0.32f),
        SkyLight = new(0.72f, 0.74f, 0.78f),
        GroundLight = new(0.78f, 0.74f, 0.76f),
    };

    protected override void LayGround(Tile tile)
    {
        tile.Land(Color.Hex(0x7FD64E), Color.Hex(0x73CC46));
        tile.Bands(-Tile.LaneEdge, Tile.LaneEdge, 16, Asphalt, Asphalt.Lighter(0.04f));
        tile.Pave(Tile.PathEdge, -Tile.LaneEdge,
            new Paving(2, 20, Color.Hex(0xD9BFA6), Color.Hex(0xF7E6CC), Color.Hex(0xF0DABC)));
        tile.Kerbs(20, Color.White, Color.Hex(0xF5655E));

        // One strip at x 1.45 is mirrored to -1.45, so each mark paints both lines.
        tile.Mark(new MeshBuilder().Quad(Paint, 0.15f, 1.25f).At(1.45f, 0, 0).Mirrored(), 0, 1.25f, count: 16);
        // A strip 5 long centred at 2.5 begins exactly at the tile's start.
        tile.Mark(new MeshBuilder().Quad(Color.Hex(0xFFDB5E), 0.12f, 5).At(4.1f, 0, 0).Mirrored(), 0, 2.5f, count: 8);
        // Eight stripes one unit apart run from x -3.5 to 3.5, which centres the crossing on the
        // lane.
        tile.Mark(new MeshBuilder().Quad(Asphalt.Lighter(0.4f), 0.5f, 1.1f).Repeated(8, Axis.Right), -3.5f, 25);
        tile.Strew(Grit(), 44, (0.2f, 3.7f));
        tile.Mark(Manhole(), 2.8f, 14);
        tile.Mark(Manhole(), -2.7f, 35);
    }

    protected override void Furnish(Tile tile)
    {
        var step = Tile.Length / Towers.Length;
        for (var i = 0; i < Towers.Length; i++)
        {
            // The left side reads the table three entries ahead and wraps round, so that the two
            // sides differ: for i = 6 the right takes entry 6 and the left entry 1.
            var (right, left) = (Towers[i], Towers[(i + 3) % Towers.Length]);
            tile.Stand(Tower(Color.Hex(right.Wall), right.Floors), 8.6f + 0.5f * (i % 2), i * step);
            // The half step keeps towers from standing directly opposite each other. The yaw of
            // -90 turns the windowed walls from -x and -z to -z and +x, so that they face the lane
            // from this side.
            tile.Stand(Tower(Color.Hex(left.Wall), left.Floors), -10.3f - 0.5f * (i % 2), (i + 0.5f) * step, yaw: -90);
        }

        var (lamp, tree) = (Lamp(), Tree());
        // Lamps stand at 2, 12 and so on, with trees midway at 7, 17 and so on. Yaw taken from z
        // shows the one tree model from different sides: at z = 10 it is 70 on the right and 50 on
        // the left.
        for (var z = 0; z < Tile.Length; z += 10)
        {
            tile.Stand(lamp, 5.15f, z + 2);
            tile.Stand(lamp, -7.65f, z + 2);
            tile.Stand(tree, 5.8f, z + 7, yaw: 7 * z);
            tile.Stand(tree, -8, z + 7, yaw: 5 * z, scale: 0.85f);
        }

        tile.Scatter(2, (0.1f, 0.2f), Hydrant());
        tile.Scatter(6, (0.1f, 0.7f), Nature.Bush(Color.Hex(0x3DB84A), 0.42f), Nature.Bush(Color.Hex(0xFF8FBE), 0.34f));
    }

    private static MeshBuilder Grit() => new MeshBuilder()
        .Disc(Asphalt.Darker(0.09f), 0.1f, 5)
        .Disc(Asphalt.Lighter(0.16f), 0.06f, 5).At(0.24f, 0, 0.12f);

    /// <summary>
    /// The bars lie 0.008 above the disc, since surfaces at the same height would flicker.
    /// </summary>
    private static MeshBuilder Manhole() => new MeshBuilder()
        .Disc(Asphalt.Darker(0.16f), 0.5f)
        .Quad(Asphalt.Lighter(0.1f), 0.56f, 0.08f).At(0, 0.008f, -0.2f).Repeated(3, new(0, 0, 0.2f));

    /// <summary>Only the two walls that can be seen have windows: those towards -x and -z.</summary>
    private static Prop Tower(Color wall, int floors)
    {
        const float Width = 3.4f, Storey = 1.15f;
        var height = floors * Storey + 0.6f;
        // The front is made facing -z, 0.02 clear of the wall. Windows fill only floors - 1 rows,
        // because the shop front takes the ground floor: three floors give rows at 2 and 3.15
        // under a height of 4.05. The awning interleaves three white strips with four coloured
        // ones, each 0.4 wide, so they meet without gaps.
        var front = new MeshBuilder()
            .Quad(Glass, 0.62f, 0.68f).Painted(corner => corner.Z > 0 ? Glass : Color.Hex(0x7CC8F5))
            .Turned(-90, 0, 0).At(-1, 0.85f + Storey, -Width / 2 - 0.02f)
            .Repeated(3, Axis.Right).Repeated(floors - 1, Storey * Axis.Up)
            .Quad(Iron.Lighter(0.2f), 2.4f, 0.9f).Turned(-90, 0, 0).At(0, 0.55f, -Width / 2 - 0.02f)
            .Quad(Color.White, 0.4f, 0.7f).Turned(-30, 0, 0).At(-0.8f, 1.2f, -Width / 2 - 0.28f)
            .Repeated(3, new(0.8f, 0, 0))
            .Quad(wall.Darker(0.2f), 0.4f, 0.7f).Turned(-30, 0, 0).At(-1.2f, 1.2f, -Width / 2 - 0.28f)
            .Repeated(4, new(0.8f, 0, 0))
            .Build();
        // The last turn applies only to the second front and brings it to the -x wall. This fits
        // because the tower is square. The roof quad lies 0.02 above the top of the cream ledge.
        var tower = new MeshBuilder()
            .Box(wall.Darker(0.08f), Width, height, Width).FadedTo(wall.Lighter(0.12f)).At(0, height / 2, 0)
            .Box(Palette.Cream, Width + 0.3f, 0.28f, Width + 0.3f).At(0, height + 0.1f, 0)
            .Quad(wall.Darker(0.15f), Width - 0.3f, Width - 0.3f).At(0, height + 0.26f, 0)
            .Box(Paint, 0.9f, 0.5f, 1.1f).At(0.3f, height + 0.5f, 0.3f)
            .Add(front)
            .Add(front).Turned(0, 90, 0);
        return new Prop(tower, 2.2f);
    }

    /// <summary>
    /// Post, lantern and cap overlap slightly in height, so no gap shows between them.
    /// </summary>
    private static Prop Lamp() => new(
        new MeshBuilder()
            .Lathe(Iron, 4, new(0.2f, 0), new(0.08f, 0.5f), new(0.07f, 2.4f))
            .Frustum(Color.Hex(0xFFD84A), 0.17f, 0.32f, 0.45f, 4).FadedTo(Color.Hex(0xFFFBD0)).At(0, 2.6f, 0)
            .Cone(Iron, 0.42f, 0.26f, 4).At(0, 2.95f, 0),
        0.3f);

    /// <summary>
    /// The crown reaches down to 0.9 and so hides the top of the trunk at 1.2.
    /// </summary>
    private static Prop Tree() => new(
        new MeshBuilder()
            .Frustum(Color.Hex(0x9A6238), 0.17f, 0.11f, 1.2f, 4).At(0, 0.6f, 0)
            .Ball(Color.Hex(0x2FA845), 0.85f, 7, 5).FadedTo(Color.Hex(0x9BE84F)).Smooth().At(0, 1.75f, 0),
        0.7f);

    /// <summary>
    /// The cross-piece is 0.48 wide against a barrel of 0.34, so it sticks out 0.07 on either side.
    /// </summary>
    private static Prop Hydrant() => new(
        new MeshBuilder()
            .Lathe(Palette.Red, 6, new(0.17f, 0), new(0.17f, 0.5f), new(0, 0.66f)).Smooth()
            .Box(Palette.Cream, 0.48f, 0.12f, 0.12f).At(0, 0.38f, 0),
        0.22f)
    {
        Turn = 10,
    };
}
