namespace Lanemarch.Engine;

/// <summary>Two colliders that touch. It is the same contact while both stay in the world as they are.</summary>
internal readonly record struct Contact
{
    private readonly long firstSerial;
    private readonly long secondSerial;

    public Contact(ColliderProxy a, ColliderProxy b)
    {
        (First, Second) = a.Serial < b.Serial ? (a, b) : (b, a);
        (firstSerial, secondSerial) = (First.Serial, Second.Serial);
        IsTrigger = a.Collider.IsTrigger || b.Collider.IsTrigger;
    }

    /// <summary>The one that has been in the world longer.</summary>
    public ColliderProxy First { get; }

    public ColliderProxy Second { get; }
    public bool IsTrigger { get; }
    public (long, long) Order => (firstSerial, secondSerial);

    /// <summary>False once either collider has left the world, or is about to be destroyed.</summary>
    public bool Stands => First.Serial == firstSerial && Second.Serial == secondSerial
        && !IsDoomed(First.Collider.Owner) && !IsDoomed(Second.Collider.Owner);

    public override int GetHashCode() => (int)(firstSerial * 8191 + secondSerial);

    private static bool IsDoomed(SceneObject? target) =>
        target is not null && (target.IsDoomed || IsDoomed(target.Parent));
}
