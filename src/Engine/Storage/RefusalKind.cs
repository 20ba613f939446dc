namespace Lanemarch.Engine;

/// <summary>Why the file system refused a write, in the terms that a player can act on.</summary>
public enum RefusalKind
{
    /// <summary>An error of the disk itself, or one of no other kind.</summary>
    Failed,
    DiskFull,
    ReadOnly,
    NotAllowed,
}
