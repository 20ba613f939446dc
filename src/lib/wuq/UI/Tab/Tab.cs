namespace lib.wuq.UI.Tab;

/// <summary>One tab of a <see cref="UITabManager"/>: its button, and what it shows and raises when selected.</summary>
public struct Tab : ICopiedWithOwner
{
    public required UIButtonTab uiButton;
    public required SceneObject[] tabContents;
    public Signal? onClick;
}
