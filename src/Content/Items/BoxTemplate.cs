/*
 * Turns map entries into box objects. Build makes a single crate and WallRow a box for each hit
 * point value of a row; both go through Box, which puts together model, number, shadow, armor bar
 * and perhaps a diamond, and hands the parts to a HopGo script. Planked builds the meshes once,
 * into static fields, and boxes of a kind share them.
 */
using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>The wooden boxes: single crates on the way, and the painted ones that the wall is made of.</summary>
internal static class BoxTemplate
{
    /// <summary>
    /// The sizes must stay above the meshes: static fields are set in the order they are written,
    /// and Planked would otherwise read a size of zero.
    /// </summary>
    private static readonly Vector3 CrateSize = new(1.9f, 1.7f, 1.7f);
    private static readonly Vector3 WallSize = new(2.7f, 1.6f, 1.7f);
    private static readonly Mesh Crate = Planked(CrateSize, ItemColors.DarkWood.Lighter(0.1f));

    private static readonly Mesh[] WallCrates =
    [
        .. new[] { Palette.Green, Palette.Blue, Palette.Purple, Palette.Red, Palette.Night }
            .Select(paint => Planked(WallSize with { X = 2.6f }, paint)),
    ];

    public static SceneObject Build(MapEntry.Box entry) =>
        Box("Box", Crate, CrateSize, entry, EItemType.None).Guarded(entry, CrateSize);

    /// <summary>Every second row takes the next paint, so that the player sees how far the army has come.</summary>
    public static IEnumerable<SceneObject> WallRow(MapEntry.Wall row, int index)
    {
        // Rows 0 and 1 take the first paint, 2 and 3 the second, and from row 8 on the last one
        // stays.
        var mesh = WallCrates[Math.Min(index / 2, WallCrates.Length - 1)];
        // The boxes are made only as the result is read, and anew at each reading. Column 1 lies
        // at x = 0, so a row of three is centred.
        return row.Hp.Select((hp, column) =>
            Box("WallBox", mesh, WallSize, new MapEntry.Box(hp, HasDiamond: false), EItemType.BoxDefend)
                .At((column - 1) * Lane.BoxSide, 0, row.Z));
    }

    private static SceneObject Box(string name, Mesh mesh, Vector3 size, MapEntry.Box entry, EItemType type)
    {
        var model = Model.Of("Model", mesh);
        var number = Ui.Label("", entry.Armor > 0 ? 76 : 96, size.X * 100 - 40);
        // Without a diamond this stays null, and the later steps skip it. With one, the armor bar
        // moves up from 0.7 to 1.3 above the box to clear it.
        var diamond = entry.HasDiamond ? PickupTemplates.BoxDiamond().At(0, size.Y + 0.38f, 0) : null;
        var box = new SceneObject(name,
            model,
            Signs.Painted("Sign", number).At(0, entry.Armor > 0 ? 1.25f : size.Y / 2, -size.Z / 2 - 0.04f),
            Model.BlobShadow(size.X * 0.78f, size.Z * 0.85f),
            Signs.ArmorBar(size.Y + (entry.HasDiamond ? 1.3f : 0.7f)));
        diamond?.Under(box);
        return box.Solid(size).With(new HopGo
        {
            ItemType = type,
            MaxHP = entry.Hp,
            HaveDiamond = entry.HasDiamond,
            diamondBox = diamond?.Get<DiamondBox>(),
            desTxt = number.Get<Label>(),
            meshFilter = model.Get<MeshView>(),
            meshes = [mesh],
        });
    }

    private static Mesh Planked(Vector3 size, Color frame)
    {
        const float beam = 0.22f;
        const int planks = 4;

        // The core is 0.06 smaller on each side and at the top, so the frame stands out around it.
        var (width, height, depth) = (size.X - 0.12f, size.Y - 0.06f, size.Z - 0.12f);
        // Centres of the corner beams, set so that their outer faces end exactly at the given
        // size.
        var (x, z) = ((size.X - beam) / 2, (size.Z - beam) / 2);
        var crate = new MeshBuilder().Box(ItemColors.DarkWood.Darker(0.25f), width, height, depth).At(0, height / 2, 0);
        for (var i = 0; i < planks; i++)
        {
            var wood = i % 2 == 0 ? ItemColors.Wood : ItemColors.PaleWood;
            // A plank fills nine tenths of its share, and the dark core shows in the gaps. Front,
            // sides and top get planks; the back, which faces away from the camera, gets none.
            var (share, plank) = ((i + 0.5f) / planks, 0.9f / planks);
            crate.Quad(wood, width, height * plank).Turned(-90, 0, 0).At(0, height * share, -depth / 2 - 0.01f)
                .Quad(wood, height * plank, depth).Turned(0, 0, -90).At(width / 2 + 0.01f, height * share, 0).Mirrored()
                .Quad(wood, width * plank, depth).At(width * (share - 0.5f), height + 0.01f, 0);
        }

        // Cross beams are 2 * x - beam long, 1.46 on a crate, and so fit between the uprights
        // without overlapping them.
        return crate
            .Box(frame, beam, size.Y, beam).At(x, size.Y / 2, -z).Repeated(2, new Vector3(0, 0, 2 * z)).Mirrored()
            .Box(frame, 2 * x - beam, beam, beam).At(0, size.Y - beam / 2, -z).Repeated(2, new Vector3(0, 0, 2 * z))
            .Box(frame, beam, beam, 2 * z - beam).At(x, size.Y - beam / 2, 0).Mirrored()
            .Box(frame, 2 * x - beam, beam, beam).At(0, beam / 2, -z)
            .Quad(ItemColors.Steel, 0.09f, 0.09f).Turned(-90, 0, 0).At(x, beam / 2, -size.Z / 2 - 0.01f)
            .Repeated(2, new Vector3(0, size.Y - beam, 0)).Mirrored()
            .Build();
    }
}
