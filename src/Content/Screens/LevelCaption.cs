using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The level and the era, on a plate in the corner, where they hide little of the lane.</summary>
internal sealed class LevelCaption
{
    private const float Width = 300;

    public LevelCaption() =>
        Root = Ui.Image("LevelCaption", Kit.BarFrame, Level.Owner.At(0, 18), Era.Owner.At(0, -26))
            .Sized(Width, 112)
            .Pinned(Anchor.TopRight, -20 - Width / 2, -228);

    public SceneObject Root { get; }
    public Label Level { get; } = Ui.Label("", 46, Width - 24).Named("LevelTxt").Get<Label>();
    public Label Era { get; } = Ui.Label("", 30, Width - 24).Named("EraTxt").Tinted(Palette.Yellow).Get<Label>();
}
