namespace Lanemarch.Scripts;

/// <summary>Pictures that any screen of the menu may ask for.</summary>
public sealed class MenuAssetSprite : MonoSingleton<MenuAssetSprite>
{
    public Sprite? diamond;
    public Sprite? power;
}
