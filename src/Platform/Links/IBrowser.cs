namespace Lanemarch.Platform;

/// <summary>The system's browser and store. The game reaches them through <see cref="Links"/>.</summary>
public interface IBrowser
{
    void Open(string address);
}
