namespace Lanemarch.Content;

/// <summary>The level and the era, over the far end of the lane.</summary>
internal sealed class LevelCaption
{
    public LevelCaption() =>
        Root = Ui.Group("LevelCaption", Level.Owner.At(0, 0), Era.Owner.At(0, -64)).Pinned(Anchor.Top, 0, -208);

    public SceneObject Root { get; }
    public Label Level { get; } = Ui.Label("", 68, 520).Named("LevelTxt").Get<Label>();
    public Label Era { get; } = Ui.Label("", 40, 520).Named("EraTxt").Tinted(Palette.Yellow).Get<Label>();
}
