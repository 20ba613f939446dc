namespace Lanemarch.Engine;

/// <summary>What stands at a path, the link itself rather than what it leads to.</summary>
public enum EntryKind
{
    None,
    File,
    Folder,
    Link,
}
