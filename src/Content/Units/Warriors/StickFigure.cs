/*
 * Builds the stick figure's WarriorModel for an outfit. Wearing looks it up in a Memo, which gets
 * it from Build; that joins Head, Arm and the outfit's missile and hat into meshes round their
 * joints. WarriorModel.Template then places these by Hip, Neck and Shoulder.
 */
namespace Lanemarch.Content;

/// <summary>The second skin: a stick figure with a ball of a head and a headband.</summary>
internal static class StickFigure
{
    private const float Thickness = 0.06f;

    private static readonly Vector3 Shoulder = new(0.04f, 0.29f, 0);
    private static readonly Vector3 Hand = new(0.25f, -0.2f, 0.06f);
    private static readonly Memo<Outfit, WarriorModel> Models = new(Build);

    /// <summary>
    /// White, and shared by all outfits, because LegTint gives it its colour. It reaches 0.39 below
    /// a hip at 0.4, so the two must change together.
    /// </summary>
    private static readonly Mesh Leg = new MeshBuilder()
        .Rod(Color.White, new(0.09f, -0.39f, 0), new(0, 0.03f, 0), 1.15f * Thickness, Thickness, 5).Smooth()
        .Build();

    public static WarriorModel Wearing(Outfit outfit) => Models[outfit];

    /// <summary>
    /// The left arm is mirrored into the trunk, while the right one is a piece of its own that
    /// holds the missile.
    /// </summary>
    private static WarriorModel Build(Outfit outfit) => new(
        $"Stick{outfit.Rank.Name}",
        new MeshBuilder()
            .Rod(outfit.Figure, new(0, -0.04f, 0), new(0, 0.38f, 0), 0.085f, 0.075f, 5).Smooth()
            .Add(Arm(outfit.Figure)).Scaled(-1, 1, 1).At(Shoulder with { X = -Shoulder.X })
            .Build(),
        Head(outfit),
        new MeshBuilder()
            .Add(Arm(outfit.Figure))
            .Add(outfit.Missile).Scaled(0.55f).Turned(90, 0, 0).At(Hand + new Vector3(0, 0, 0.08f))
            .Build(),
        Leg)
    {
        Hip = new Vector3(0.03f, 0.4f, 0),
        Neck = new Vector3(0, 0.34f, 0),
        Shoulder = Shoulder,
        LegTint = new Material { Color = outfit.Figure },
    };

    /// <summary>
    /// The headband and the eyes lie just outside the ball: at height 0.23 the ball is about 0.228
    /// wide from its axis and the band 0.236.
    /// </summary>
    private static Mesh Head(Outfit outfit) => new MeshBuilder()
        .Ball(outfit.Figure, 0.23f, 9, 6).Smooth().At(0, 0.2f, 0)
        .Sleeve(outfit.Cloth, 9, new(0.236f, 0.23f), new(0.216f, 0.295f)).Smooth()
        .Rod(outfit.Cloth, new(0.08f, 0.15f, -0.33f), new(0, 0.27f, -0.21f), 0.045f, 0, 3).Mirrored()
        .Disc(Palette.Ink, 0.036f, 6).Turned(100, 20, 0).At(0.078f, 0.17f, 0.215f).Mirrored()
        .Add(outfit.Hat).Scaled(0.92f).At(0, 0.385f, 0)
        .Build();

    /// <summary>
    /// Ends at the origin, which is the shoulder, so that it turns about that joint.
    /// </summary>
    private static Mesh Arm(Color color) => new MeshBuilder()
        .Sweep(color, 5, new(Hand, Thickness), new(0.17f, -0.07f, -0.02f, Thickness * 0.9f), new(0, 0, 0, Thickness))
        .Smooth()
        .Build();
}
