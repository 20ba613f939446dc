using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>A rock with five crystals, which loses one for each diamond that it gives.</summary>
internal static class GemRockTemplate
{
    private static readonly Vector3 Size = new(2, 1.8f, 1.8f);

    private static readonly Mesh Rock = new MeshBuilder()
        .Lathe(ItemColors.Stone.Darker(0.35f), 7, new(0.85f, 0), new(0.95f, 0.35f), new(0.7f, 0.8f), new(0.3f, 0.95f))
        .FadedTo(ItemColors.Stone.Lighter(0.15f))
        .Ball(ItemColors.Stone, 0.36f, sides: 5, bands: 3).Turned(20, 10, 15).At(0.75f, 0.15f, -0.55f)
        .Ball(ItemColors.Stone, 0.28f, sides: 5, bands: 3).Turned(-15, 40, 10).At(-0.75f, 0.12f, -0.62f)
        .Build();

    private static readonly Mesh Crystal = new MeshBuilder()
        .Lathe(Color.Hex(0x2B8DFF), 5, new(0.17f, 0), new(0.28f, 0.75f), new(0, 1.1f)).FadedTo(Color.Hex(0xB5FBFF))
        .Build();

    public static SceneObject Build(MapEntry.GemRock entry)
    {
        // The first stays until the rock is gone, so it is the large one in the middle.
        SceneObject[] gems =
        [
            Gem(0, 0.7f, 0.05f).Turned(0, 10, 4).Scaled(1.35f),
            Gem(0.25f, 0.5f, -0.45f).Turned(-35, 0, -18).Scaled(0.75f),
            Gem(-0.3f, 0.5f, -0.4f).Turned(-28, 0, 25).Scaled(0.85f),
            Gem(0.42f, 0.6f, 0.1f).Turned(5, 0, -32),
            Gem(-0.4f, 0.6f, 0.15f).Turned(8, 0, 28).Scaled(1.05f),
        ];
        return new SceneObject("GemRock", gems)
            .AddChildren(Model.Of("Rock", Rock), Model.BlobShadow(1.35f), Signs.ArmorBar(2.5f))
            .With(new GemOb { levelGem = entry.ArmorStep, gems = gems })
            .Solid(Size)
            .Guarded(entry, Size);
    }

    private static SceneObject Gem(float x, float y, float z) => Model.Of("Gem", Crystal).At(x, y, z);
}
