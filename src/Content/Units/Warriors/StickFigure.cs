namespace Lanemarch.Content;

/// <summary>The second skin: a stick figure with a ball of a head and a headband.</summary>
internal static class StickFigure
{
    private const float Thickness = 0.06f;

    private static readonly Vector3 Shoulder = new(0.04f, 0.29f, 0);
    private static readonly Vector3 Hand = new(0.25f, -0.2f, 0.06f);
    private static readonly Memo<Outfit, WarriorModel> Models = new(Build);

    public static WarriorModel Wearing(Outfit outfit) => Models[outfit];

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
        new MeshBuilder()
            .Sweep(outfit.Figure, 5, new(0, -0.4f, 0, Thickness * 1.15f), new(0, 0.03f, 0, Thickness)).Smooth()
            .Build())
    {
        Hip = new Vector3(0.08f, 0.4f, 0),
        Neck = new Vector3(0, 0.34f, 0),
        Shoulder = Shoulder,
    };

    private static Mesh Head(Outfit outfit) => new MeshBuilder()
        .Ball(outfit.Figure, 0.2f, 8, 5).Smooth().At(0, 0.18f, 0)
        .Frustum(outfit.Cloth, 0.208f, 0.188f, 0.07f, 8).Smooth().At(0, 0.25f, 0)
        .Rod(outfit.Cloth, new(0.08f, 0.12f, -0.3f), new(0, 0.25f, -0.18f), 0.055f, 0, 3).Mirrored()
        .Ellipsoid(Palette.Ink, 0.03f, 0.042f, 0.03f, 4, 2).At(0.07f, 0.16f, 0.175f).Mirrored()
        .Add(outfit.Hat).At(0, 0.34f, 0)
        .Build();

    private static Mesh Arm(Color color) => new MeshBuilder()
        .Sweep(color, 5, new(Hand, Thickness), new(0.17f, -0.07f, -0.02f, Thickness * 0.9f), new(0, 0, 0, Thickness))
        .Smooth()
        .Build();
}
