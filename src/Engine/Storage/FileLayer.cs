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

    /// <summary>
    /// Makes every later call under the folder go through a handle of it, where the layer can. The handle is opened at
    /// its first use and kept, unless the folder is removed, when one of the folder made again in its place is opened.
    /// </summary>
    public virtual void AnchorAt(string dataFolder) { }

    public abstract EntryKind KindOf(string path);

    /// <summary>What the file holds, or null when it holds more than that many bytes, none of which are then read.</summary>
    /// <exception cref="FileNotFoundException">There is no file.</exception>
    public abstract byte[]? ReadAtMost(string path, int largest);

    /// <summary>Whether the file holds exactly that, read without keeping a copy.</summary>
    public abstract bool Holds(string path, ReadOnlySpan<byte> content);

    /// <summary>Creates a file that does not exist yet, to be written and then flushed.</summary>
    /// <exception cref="IOException">Something stands at the path already, a link too.</exception>
    public abstract NewFile Create(string path);

    /// <summary>Opens a file to add to its end for as long as it stays open. It is made if there is none.</summary>
    public abstract AppendingFile OpenAppending(string path);

    /// <summary>
    /// Opens a file, made if there is none, and holds it for this process alone until it is disposed, as .NET holds a
    /// file opened to be shared with none.
    /// </summary>
    /// <returns>The hold, or null when another process holds the file.</returns>
    public abstract IDisposable? HoldAlone(string path);

    /// <summary>The names in the folder, at most that many of them, in no order.</summary>
    public abstract IReadOnlyList<string> NamesIn(string folder, int most);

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

    /// <summary>A file open to be added to.</summary>
    public abstract class AppendingFile : NewFile
    {
        /// <summary>How many bytes it holds.</summary>
        public abstract long Length { get; }

        /// <summary>Drops what lies beyond that length, such as the part of a line that a full disk took.</summary>
        public abstract void CutBack(long length);
    }
}
