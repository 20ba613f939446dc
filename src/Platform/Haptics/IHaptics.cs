namespace Lanemarch.Platform;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Initialise();

    /// <summary>One short pulse.</summary>
    void Pop();
}
