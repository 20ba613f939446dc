namespace Lanemarch.Scripts;

/// <summary>Lends the click sound to a button whose handler makes none.</summary>
public sealed class DovarEditor : Behaviour
{
    public void AddToButton() => AudioManager.Instance.ButtonClick(isInit: false);
}
