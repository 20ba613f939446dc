namespace Lanemarch.Engine;

/// <summary>
/// The calls by which the engine reads and writes the data folder, each one call of the system. A test hands the
/// engine a layer of its own to make any call fail, or to see what a power cut would leave of them.
/// </summary>
/// <remarks>
/// Every call may refuse with an <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>. None that
/// writes follows a link at the path it is given. On Linux and macOS the computer's own layer makes each call under a
/// data folder relative to a handle of the folder and follows no link at all below it, reads included, so that a link
/// that another process swaps in makes the call fail; elsewhere a read follows a link, so a caller that must not looks
/// at <see cref="KindOf"/> first.
/// </remarks>
public abstract class FileLayer
{
    /// <summary>The computer's own file system.</summary>
    public static FileLayer Disk { get; } = new DiskLayer();

    public abstract EntryKind KindOf(string path);

    /// <exception cref="FileNotFoundException">There is no file.</exception>
    public abstract byte[] Read(string path);

    /// <summary>What the file holds, or null when it holds more than that many bytes, none of which are then read.</summary>
    /// <exception cref="FileNotFoundException">There is no file.</exception>
    public virtual byte[]? ReadAtMost(string path, int largest)
    {
        var content = Read(path);
        return content.Length <= largest ? content : null;
    }

    /// <summary>Whether the file holds exactly that, read without keeping a copy.</summary>
    public abstract bool Holds(string path, ReadOnlySpan<byte> content);

    /// <summary>Creates a file that does not exist yet, to be written and then flushed.</summary>
    /// <exception cref="IOException">Something stands at the path already, a link too.</exception>
    public abstract NewFile Create(string path);

    /// <summary>Adds to the end of a file, which is made if there is none.</summary>
    public abstract void Append(string path, ReadOnlySpan<byte> content);

    /// <summary>Gives a file, link or folder another name, in place of any file that held it.</summary>
    public abstract void Rename(string from, string to);

    /// <summary>Removes a file or a link.</summary>
    public abstract void Delete(string path);

    public abstract void CreateFolder(string path);

    /// <summary>Puts the names made, changed and removed in the folder on the disk.</summary>
    public abstract void FlushFolder(string path);

    /// <summary>A file being written. Its content is on the disk once <see cref="Flush"/> returns.</summary>
    public abstract class NewFile : IDisposable
    {
        public abstract void Write(ReadOnlySpan<byte> content);

        public abstract void Flush();

        public abstract void Dispose();
    }
}
