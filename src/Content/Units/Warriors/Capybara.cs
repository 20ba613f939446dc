/*
 * Turns an outfit into the pieces of a capybara warrior: trunk, head with hat, throwing arm with
 * missile, and leg. Wearing looks the model up in a memo, which calls Build for it. Pieces are
 * modelled round their joints, and the joint positions go along in the WarriorModel. The idle arm
 * is part of the trunk, so only the other one can move by itself.
 */
namespace Lanemarch.Content;

/// <summary>The first skin: an upright capybara with a barrel of a body, a long blunt head and small ears.</summary>
internal static class Capybara
{
    private static readonly Color Belly = Color.Hex(0xFFE0AE);
    private static readonly Color Blush = Color.Hex(0xFF8F78);
    private static readonly Vector3 Shoulder = new(0.21f, 0.36f, 0.03f);
    private static readonly Memo<Outfit, WarriorModel> Models = new(Build);
    /// <summary>
    /// Keyed by fur alone, because the bare head depends on nothing else. Build adds the hat to it.
    /// </summary>
    private static readonly Memo<Color, Mesh> Heads = new(Head);

    /// <summary>
    /// Painted in greys, so that one mesh serves every outfit: LegTint gives it the colour of the
    /// fur.
    /// </summary>
    private static readonly Mesh Leg = new MeshBuilder()
        .Sleeve(Color.Hex(0x857C98), 5, new(0, -0.2f), new(0.09f, -0.2f), new(0.1f, 0.05f))
        .FadedTo(Color.Hex(0xD8D2DC)).Smooth()
        .Build();

    public static WarriorModel Wearing(Outfit outfit) => Models[outfit];

    /// <summary>
    /// The scaling and placing after each Add touch only the hat and the missile. The hat sits at
    /// 0.33, a little below the skull's top at 0.345, and the missile lies at the paw, which the
    /// arm's 36 degree turn brings to about (0.17, -0.235).
    /// </summary>
    private static WarriorModel Build(Outfit outfit) => new(
        $"Capybara{outfit.Rank.Name}",
        Trunk(outfit),
        new MeshBuilder().Add(Heads[outfit.Fur]).Add(outfit.Hat).Scaled(0.92f).At(0, 0.33f, 0.05f).Build(),
        new MeshBuilder()
            .Add(Arm(outfit.Fur))
            .Add(outfit.Missile).Scaled(0.55f).Turned(90, 0, 0).At(0.14f, -0.22f, 0.08f)
            .Build(),
        Leg)
    {
        Hip = new Vector3(0.14f, 0.2f, 0),
        Neck = new Vector3(0, 0.53f, 0),
        Shoulder = Shoulder,
        LegTint = new Material { Color = outfit.Fur },
    };

    private static Mesh Trunk(Outfit outfit) => new MeshBuilder()
        .Sleeve(outfit.Fur, 8, new(0.19f, -0.07f), new(0.31f, 0.06f), new(0.315f, 0.25f), new(0.21f, 0.5f)).Smooth()
        .Painted(point => point is { Z: > 0.25f, Y: > 0 } ? Belly : outfit.Fur.Darker(point.Y < 0 ? 0.2f : 0))
        .Sleeve(outfit.Cloth, 8, new(0.28f, 0.43f), new(0.23f, 0.54f), new(0, 0.58f)).Smooth()
        .Add(Kerchief(outfit.Cloth)).Mirrored()
        .Add(Arm(outfit.Fur)).Scaled(-1, 1, 1).Turned(-15, 0, 0).At(Shoulder with { X = -Shoulder.X })
        .Build();

    /// <summary>
    /// Only the right half, hanging down the back. Nape and tip lie at x 0, so the halves meet when
    /// Trunk mirrors it.
    /// </summary>
    private static Mesh Kerchief(Color cloth)
    {
        Vector3 nape = new(0, 0.44f, -0.25f), fold = new(0.104f, 0.44f, -0.25f), tip = new(0, 0.25f, -0.38f);
        return new Surface(cloth).Face(nape, fold, tip).Face(fold, new(0.255f, 0.44f, -0.105f), tip).ToMesh();
    }

    private static Mesh Head(Color fur)
    {
        var muzzle = fur.Darker(0.52f);
        // Runs from the back of the head to the nose. Each cut lists its eight points in the same
        // order, so that neighbouring cuts can be joined point to point.
        var skull = new Surface(fur).Loft(
            Cut(-0.23f, 0.1f, 0.095f), Cut(-0.12f, 0.205f, 0.18f), Cut(0.26f, 0.18f, 0.165f), Cut(0.4f, 0.16f, 0.15f),
            Cut(0.47f, 0.1f, 0.095f));
        // Eyes and cheeks lie 0.007 outside the skull, so that they are not hidden in it. Their
        // turn of 3.7 degrees follows its taper there, from 0.205 to 0.18 over a length of 0.38.
        // If those cuts change, these places must too.
        return new MeshBuilder()
            .Add(skull.ToMesh()).Smooth()
            .Painted(point => point.Z > 0.3f ? muzzle : fur.Lighter(point.Y > 0 ? 0.06f : 0)).At(0, 0.165f, 0)
            .Sleeve(fur, 5, new(0.045f, -0.04f), new(0.066f, 0.075f), new(0, 0.125f)).FadedTo(muzzle).Smooth()
            .Scaled(1, 1, 0.7f).Turned(-12, 0, -26).At(0.135f, 0.31f, -0.1f).Mirrored()
            .Disc(Palette.Ink, 0.042f, 6).Turned(0, -3.7f, -90).At(0.197f, 0.215f, 0.11f).Mirrored()
            .Disc(Blush, 0.045f, 5).Turned(0, -3.7f, -90).At(0.203f, 0.12f, 0.02f).Mirrored()
            .Quad(Palette.Ink, 0.03f, 0.07f).Turned(90, 0, 0).At(0.045f, 0.2f, 0.474f).Mirrored()
            .Build();

        // A cross-section between a square and a circle.
        static Vector3[] Cut(float z, float width, float height) =>
        [
            new(width, 0.55f * height, z), new(width, -0.55f * height, z), new(0.55f * width, -height, z),
            new(-0.55f * width, -height, z), new(-width, -0.55f * height, z), new(-width, 0.55f * height, z),
            new(-0.55f * width, height, z), new(0.55f * width, height, z),
        ];
    }

    private static Mesh Arm(Color fur) => new MeshBuilder()
        .Sleeve(fur.Darker(0.45f), 5, new(0, -0.29f), new(0.062f, -0.25f), new(0.085f, 0.09f)).FadedTo(fur).Smooth()
        .Turned(0, 0, 36)
        .Build();
}
