namespace Lanemarch.Engine;

/// <summary>An element with one click action, which code sets and replaces.</summary>
public sealed class Clickable : Component, IClickHandler
{
    public Action? ClickAction { get; set; }

    void IClickHandler.OnClicked(Vector2 screenPosition) => Log.Guard(ClickAction, Owner);
}
