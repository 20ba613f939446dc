namespace Lanemarch.Lab;

/// <summary>The bytes that all threads have allocated, and the full collections that have run.</summary>
internal readonly record struct Garbage(long Bytes, int FullCollections)
{
    public static Garbage SoFar => new(GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(2));

    public static Garbage operator -(Garbage later, Garbage earlier) =>
        new(later.Bytes - earlier.Bytes, later.FullCollections - earlier.FullCollections);
}
