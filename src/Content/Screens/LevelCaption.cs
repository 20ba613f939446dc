using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The level and the era, on a plate in the corner, where they hide little of the lane.</summary>
internal sealed class LevelCaption
{
    private const float Width = 290;

    /// <param name="energy">The counter whose row the plate takes during a run.</param>
    public LevelCaption(SceneObject energy) =>
        Root = Ui.Image("LevelCaption", Kit.BarFrame, Level.Owner.At(0, 17), Era.Owner.At(0, -21))
            .Sized(Width, 96)
            .Pinned(Anchor.TopRight, -16 - Width / 2, -228)
            .With(new MovesUp { above = energy, freedY = -72 });

    public SceneObject Root { get; }
    public Label Level { get; } = Ui.Label("", 40, Width - 36).Named("LevelTxt").Get<Label>();
    public Label Era { get; } = Ui.Label("", 27, Width - 36).Named("EraTxt").Tinted(Palette.Yellow).Get<Label>();
}
