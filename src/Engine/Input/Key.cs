namespace Lanemarch.Engine;

/// <summary>The keys that development shortcuts listen to.</summary>
public enum Key
{
    G,
    R,
    Space,
}
