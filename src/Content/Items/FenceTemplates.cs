using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>The two fences that show an item's armour. Both are low enough to leave its number in sight.</summary>
internal static class FenceTemplates
{
    private const float PicketPitch = 0.42f;

    private static readonly Vector3 PlankSize = new(0.32f, 0.9f, 0.08f);

    private static readonly Mesh Plank = new MeshBuilder()
        .Prism(ItemColors.Wood, PlankSize.Z,
            new(-0.16f, -0.45f), new(0.16f, -0.45f), new(0.16f, 0.3f), new(0, 0.47f), new(-0.16f, 0.3f))
        .FadedTo(Palette.Sand)
        .Build();

    private static readonly Mesh WoodenRails = Rails(ItemColors.DarkWood, 0.22f, 0.6f);
    private static readonly Mesh IronRails = Rails(ItemColors.Iron, 0.15f, 0.75f);

    private static readonly Mesh IronBar = new MeshBuilder()
        .Box(ItemColors.Iron, 0.1f, 0.9f, 0.1f).FadedTo(ItemColors.Steel).At(0, 0.45f, 0)
        .Cone(ItemColors.Steel, 0.13f, 0.24f, sides: 4).At(0, 1, 0)
        .Build();

    private static readonly Mesh Padlock = new MeshBuilder()
        .Torus(ItemColors.Steel, 0.19f, 0.06f, sides: 8).Turned(90, 0, 0).At(0, 0.26f, 0)
        .BevelledBox(ItemColors.DarkGold, 0.8f, 0.56f, 0.22f, 0.06f).FadedTo(Palette.Coin)
        .Build();

    public static SceneObject Wooden(float width, int armor)
    {
        // A wooden fence leaves its counter alone until it is first hit.
        var counter = Counter(armor > 0 ? $"-{armor}" : "");
        var planks = Pickets(width).Select(x =>
            Model.Of("Plank", Plank).At(x, PlankSize.Y / 2 + 0.02f, -0.08f).Loose(PlankSize).With(new VanGo()));
        return new SceneObject("WoodenFence", [Stretched(WoodenRails, width), .. planks])
            .AddChildren(Signs.Painted("Sign", counter).At(0, 0.45f, -0.16f))
            .With(new HangRaoGo { indexTxt = counter.Get<Label>() });
    }

    public static SceneObject Iron(float width)
    {
        var counter = Counter("");
        var padlock = Model.Of("Lock", Padlock).At(0, 0.45f, -0.16f)
            .AddChildren(Signs.Painted("Sign", counter).At(0, 0, -0.14f));
        var bars = Pickets(width).Select(x => Model.Of("Bar", IronBar).At(x, 0, 0));
        return new SceneObject("IronFence", [Stretched(IronRails, width), .. bars, padlock])
            .With(new HangRaoSat { indexTxt = counter.Get<Label>(), KhoaOb = padlock });
    }

    private static SceneObject Counter(string text) => Ui.Label(text, 52, 150);

    private static IEnumerable<float> Pickets(float width)
    {
        var count = (int)MathF.Ceiling(width / PicketPitch);
        return Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * PicketPitch);
    }

    private static SceneObject Stretched(Mesh rails, float width) =>
        Model.Of("Rails", rails).Scaled(new Vector3(width + 0.3f, 1, 1));

    private static Mesh Rails(Color color, float lower, float upper) => new MeshBuilder()
        .Box(color, 1, 0.12f, 0.08f).At(0, lower, 0).Repeated(2, new Vector3(0, upper - lower, 0))
        .Box(color, 0.05f, upper + 0.15f, 0.14f).At(0.5f, (upper + 0.15f) / 2, 0).Mirrored()
        .Build();
}
