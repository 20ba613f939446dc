using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>A holding pen on the side path, with a mat that reaches into the lane for the army to touch.</summary>
internal static class PenTemplate
{
    private const int SlotsPerPlatform = 3;
    private const float RowPitch = 0.9f;
    private const float HalfWidth = 1.2f;

    // From the pen's middle to x = -3.2 on the lane.
    private const float MatEdge = -3.2f - Lane.SidePath;

    // On the mat, where it stays in view for longer than the pen does.
    private const float SignX = MatEdge - 0.4f;

    private const float ApproachLength = 12;

    private static readonly Color Mat = Palette.Green.Darker(0.1f);

    private static readonly Mesh Post = new MeshBuilder()
        .Box(ItemColors.DarkWood, 0.18f, 0.8f, 0.18f).At(0, 0.4f, 0)
        .Cone(ItemColors.Wood, 0.16f, 0.14f, sides: 4).At(0, 0.87f, 0)
        .Build();

    private static readonly Vector2[] Arrow =
        [new(-0.4f, 0), new(0.05f, 0.5f), new(0.4f, 0.5f), new(-0.05f, 0), new(0.4f, -0.5f), new(0.05f, -0.5f)];

    /// <summary>A carpet along the lane's edge that leads up to the mat, and shows where to steer.</summary>
    private static readonly Mesh Approach = new MeshBuilder()
        .Add(Carpet(Mat, MatEdge - HalfWidth)).At((MatEdge + HalfWidth) / 2, 0.02f, 0)
        .Add(Carpet(Color.White, 0.1f)).At(MatEdge, 0.025f, 0)
        .Patch(Color.White.WithAlpha(0.9f), Arrow).Scaled(0.8f).Turned(0, 90, 0)
        .At((MatEdge + HalfWidth) / 2, 0.025f, -0.9f).Repeated(4, new Vector3(0, 0, -1.5f))
        .Build();

    public static HangCho Build(int platforms)
    {
        var slots = SlotsPerPlatform * platforms;
        var rows = (slots + 1) / 2;
        var depth = rows * RowPitch + 1.2f;

        // A slot's first warrior steps half a unit to the right when its second arrives.
        SceneObject[] points =
        [
            .. Enumerable.Range(0, slots).Select(i =>
                new SceneObject("Point").At(i % 2 == 0 ? 0.4f : -0.7f, 0.08f, (i / 2 - (rows - 1) / 2f) * RowPitch)),
        ];
        var sign = Signs.Floating("Sign",
                Ui.Icon(Pictures.Kit.Circle, 150).Tinted(Mat.Darker(0.25f)),
                Ui.Icon(Pictures.Kit.Circle, 128).Tinted(Palette.Cream),
                Ui.Icon(Pictures.Upgrades.AddWarrior, 104))
            .At(SignX, 2.3f, depth / 2 - 0.2f);
        var approach = Model.Of("Approach", Approach, Materials.Translucent).At(0, 0, -depth / 2);
        return new SceneObject("Pen", [Model.Of("Yard", Yard(depth)), approach, sign, Signs.ArmorBar(2), .. points])
            .Solid(new Vector3(HalfWidth + MatEdge, 1.4f, depth), offsetX: (MatEdge - HalfWidth) / 2)
            .Add(new HangCho { ItemType = EItemType.HangDoi, points = points });
    }

    /// <summary>The game snaps a pen to local x = -2, so a holder makes up the way to the side path.</summary>
    public static SceneObject HolderOf(HangCho pen) =>
        new SceneObject("PenHolder", pen.Owner.At(-Lane.ItemSide, 0, 0)).At(Lane.ItemSide, 0, 0);

    private static MeshBuilder Carpet(Color color, float width) => new MeshBuilder()
        .Quad(color, width, ApproachLength).At(0, 0, -ApproachLength / 2)
        .Painted(point => color.WithAlpha(point.Z > 0 ? 1 : 0));

    private static Mesh Yard(float depth)
    {
        var (back, matWidth) = (depth / 2, MatEdge - HalfWidth);
        var railStep = new Vector3(0, 0.32f, 0);
        return new MeshBuilder()
            .BevelledBox(Mat.Darker(0.25f), 2 * HalfWidth + 0.2f, 0.24f, depth + 0.2f, 0.05f)
            .Quad(Palette.Yellow.Lighter(0.3f), 2 * HalfWidth - 0.4f, depth - 0.4f).At(0, 0.13f, 0)
            .BevelledBox(Mat, matWidth + 0.1f, 0.2f, depth, 0.05f).At(HalfWidth + matWidth / 2 - 0.05f, 0, 0)
            .Patch(Color.White, Arrow).At(HalfWidth + matWidth / 2, 0.115f, -depth / 4)
            .Repeated(2, new Vector3(0, 0, back))
            .Add(Post).At(-HalfWidth, 0, -back).Repeated(3, new Vector3(0, 0, back))
            .Add(Post).At(0, 0, back).Repeated(2, new Vector3(HalfWidth, 0, 0))
            .Add(Post).At(HalfWidth, 0, -back)
            .Box(ItemColors.Wood, 0.08f, 0.13f, depth).At(-HalfWidth, 0.35f, 0).Repeated(2, railStep)
            .Box(ItemColors.Wood, 2 * HalfWidth, 0.13f, 0.08f).At(0, 0.35f, back).Repeated(2, railStep)
            .Box(ItemColors.DarkWood, 0.18f, 1.8f, 0.18f).At(SignX, 0.9f, back)
            .Build();
    }
}
