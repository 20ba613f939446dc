namespace Lanemarch.Scripts;

/// <summary>An aid for authoring that restyles many texts at once.</summary>
public sealed class ChangeFont : Behaviour
{
    public Font? fontAsset;
    public Color color = Color.White;

    public void Change()
    {
        foreach (var label in Scenes.FindAll<Label>())
            label.Font = fontAsset;
    }

    public void ChangeChild()
    {
        foreach (var label in Owner.FindAllInChildren<Label>())
            (label.Font, label.Color) = (fontAsset, color);
    }
}
