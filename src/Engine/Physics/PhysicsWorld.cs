namespace Lanemarch.Engine;

/// <summary>The simulation, and the contacts that come of it.</summary>
public sealed class PhysicsWorld
{
    private readonly uint[] apart = new uint[32];

    /// <summary>Makes the colliders of two layers ignore each other. All layers meet at first.</summary>
    public void KeepApart(int layer, int other)
    {
        apart[layer] |= 1u << other;
        apart[other] |= 1u << layer;
    }

    internal void Simulate()
    {
    }

    internal void DeliverContacts()
    {
    }

    internal void Dispose()
    {
    }
}
