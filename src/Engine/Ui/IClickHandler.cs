namespace Lanemarch.Engine;

/// <summary>Hears of a press and a release on its element, or on one below it.</summary>
public interface IClickHandler
{
    void OnClicked(Vector2 screenPosition);
}
