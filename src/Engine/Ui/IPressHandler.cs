namespace Lanemarch.Engine;

/// <summary>Hears when the pointer goes down on its element, and when that press ends in any way.</summary>
public interface IPressHandler
{
    void OnPressChanged(bool pressed);
}
