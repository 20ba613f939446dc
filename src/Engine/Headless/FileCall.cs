namespace Lanemarch.Engine;

/// <summary>One kind of call of a <see cref="FileLayer"/>.</summary>
public enum FileCall
{
    KindOf,
    Read,
    Create,
    Write,
    Flush,
    Append,
    Rename,
    Delete,
    CreateFolder,
    FlushFolder,
}
