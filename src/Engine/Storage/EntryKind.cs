namespace Lanemarch.Engine;

/// <summary>What stands at a path, the link itself rather than what it leads to.</summary>
public enum EntryKind
{
    None,

    /// <summary>A plain file with one link.</summary>
    File,
    Folder,
    Link,

    /// <summary>
    /// Something that is neither a plain file with one link, a folder nor a link: a pipe, a device, a socket, or a
    /// file with another name too.
    /// </summary>
    Other,
}
