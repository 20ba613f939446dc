namespace Lanemarch.Engine;

/// <summary>Raises its signal when its element, or one below it that takes the pointer, is clicked.</summary>
public sealed class Button : Component, IClickHandler, IPressHandler
{
    public Signal Clicked { get; set; } = new();

    /// <summary>While false, presses stop here and do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// True while it is held down. The canvas then draws it and all below it dipped, which leaves the object's scale
    /// to the game's own tweens.
    /// </summary>
    [field: NotCopied]
    public bool IsPressed { get; private set; }

    /// <summary>False for a large surface, such as a backdrop that closes its dialog.</summary>
    public bool Dips { get; set; } = true;

    void IClickHandler.OnClicked(Vector2 screenPosition)
    {
        if (Interactable)
            Log.Guard(Clicked.Raise, Owner);
    }

    void IPressHandler.OnPressChanged(bool pressed) => IsPressed = pressed && Interactable;
}
