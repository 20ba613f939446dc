using System.Buffers;
using System.Text;

namespace Lanemarch.Engine;

/// <summary>File operations that cannot lose what was there.</summary>
public static partial class SafeFile
{
    /// <summary>
    /// Replaces a file as a whole, so that a crash or a power cut leaves either the old content or the new. The file
    /// is on the disk when this returns. Unchanged content is not written again.
    /// </summary>
    /// <returns>Whether it was written.</returns>
    public static bool Replace(string path, ReadOnlySpan<byte> content)
    {
        if (!ReplaceLeavingFolder(path, content))
            return false;

        FlushFolder(FolderOf(path));
        return true;
    }

    public static bool Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Renames a damaged file to a name that overwrites nothing, and gives its new path.</summary>
    public static string MoveAside(string path) => PutAside(path, File.Move);

    /// <summary>Like <see cref="MoveAside"/>, for a damaged file that is still of use where it is.</summary>
    public static string CopyAside(string path) => PutAside(path, File.Copy);

    /// <summary>True for the exceptions by which the file system refuses an operation.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static string PutAside(string path, Action<string, string> put)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        put(path, aside);
        return aside;
    }

    /// <summary>
    /// Like <see cref="Replace(string, ReadOnlySpan{byte})"/>, for a caller that has more to replace in the folder and
    /// flushes it once after them: until then, a power cut may still leave the old file.
    /// </summary>
    internal static bool ReplaceLeavingFolder(string path, ReadOnlySpan<byte> content)
    {
        if (Holds(path, content))
            return false;

        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        Rename(temporary, path);
        return true;
    }

    /// <summary>The full path of the folder that holds the file.</summary>
    internal static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    /// <summary>Whether the file exists and holds exactly that.</summary>
    internal static bool Holds(string path, ReadOnlySpan<byte> content)
    {
        if (!File.Exists(path))
            return false;

        using var file = File.OpenHandle(path);
        using var borrowed = MemoryPool<byte>.Shared.Rent(content.Length);
        var found = borrowed.Memory.Span[..content.Length];
        return RandomAccess.GetLength(file) == content.Length
            && RandomAccess.Read(file, found, fileOffset: 0) == content.Length
            && content.SequenceEqual(found);
    }
}
