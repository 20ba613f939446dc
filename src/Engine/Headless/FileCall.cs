namespace Lanemarch.Engine;

/// <summary>One kind of call of a <see cref="FileLayer"/>.</summary>
public enum FileCall
{
    KindOf,
    Read,
    Create,
    Write,
    Flush,
    /// <summary>An append, or the opening of a file to add to it.</summary>
    Append,
    Rename,
    Delete,
    CreateFolder,
    FlushFolder,
    Hold,
    List,
}
