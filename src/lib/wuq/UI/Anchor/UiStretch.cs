namespace lib.wuq.UI.Anchor;

/// <summary>Makes its element fill its parent, on command.</summary>
public sealed class UiStretch : Behaviour
{
    public void Stretch() => Get<UiRect>().Stretch();
}
