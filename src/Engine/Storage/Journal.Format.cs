using System.Security.Cryptography;
using System.Text;

namespace Lanemarch.Engine;

internal sealed partial class Journal
{
    // After the heading: the number of files, then each file's name, length and content, then the SHA-256 of all that.
    private const string Heading = "files replaced together, 2";

    // A journal without a checksum is one that an earlier release left after a crash, and is carried out under the
    // same checks as one of this release.
    private const string FormerHeading = "files replaced together, 1";

    // The engine replaces together only the preferences and the file that the game saves with them.
    private const int MostFiles = 2;

    // Its files, each of at most the most that is read of one, with room to spare for their names, the heading and
    // the checksum.
    private const int LargestJournal = MostFiles * FileWriter.LargestRead + (64 << 10);

    private byte[] Write(List<(string Path, byte[] Content)> files)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.UTF8);
        writer.Write(Heading);
        var body = (int)stream.Position;
        writer.Write(files.Count);
        foreach (var (path, content) in files)
        {
            writer.Write(System.IO.Path.GetRelativePath(folder, path));
            writer.Write(content.Length);
            writer.Write(content);
        }

        writer.Write(SHA256.HashData(stream.GetBuffer().AsSpan(body, (int)stream.Position - body)));
        return stream.ToArray();
    }

    private List<(string Path, byte[] Content)> Read(byte[] journal)
    {
        using var reader = new BinaryReader(new MemoryStream(journal), Encoding.UTF8);
        var heading = reader.ReadString();
        if (heading == FormerHeading)
            return ReadFiles(reader);
        if (heading != Heading)
            throw new InvalidDataException("It is not a journal.");

        var body = (int)reader.BaseStream.Position;
        var end = journal.Length - SHA256.HashSizeInBytes;
        if (end < body || !SHA256.HashData(journal.AsSpan(body..end)).AsSpan().SequenceEqual(journal.AsSpan(end..)))
            throw new InvalidDataException("It is damaged.");

        using var checkedReader = new BinaryReader(new MemoryStream(journal, body, end - body), Encoding.UTF8);
        var files = ReadFiles(checkedReader);
        if (checkedReader.BaseStream.Position != checkedReader.BaseStream.Length)
            throw new InvalidDataException("It goes on past its last file.");
        return files;
    }

    private List<(string Path, byte[] Content)> ReadFiles(BinaryReader reader)
    {
        var count = reader.ReadInt32();
        if (count > MostFiles)
            throw new InvalidDataException($"It names {count} files, and only {MostFiles} are replaced together.");

        var files = new List<(string Path, byte[] Content)>();
        var other = savedWithPreferences is { } saved ? System.IO.Path.GetFullPath(saved, folder) : null;
        while (files.Count < count)
        {
            var path = ReplacedWithPreferences(Within(reader.ReadString()), ref other);
            var length = reader.ReadInt32();
            if (length < 0 || length > reader.BaseStream.Length - reader.BaseStream.Position)
                throw new InvalidDataException("It ends early.");
            if (files.Exists(file => file.Path == path))
                throw new InvalidDataException($"It names {path} twice.");
            files.Add((path, reader.ReadBytes(length)));
        }

        return files;
    }

    // Beside the preferences, a journal names only the file saved with them. Where the host does not say which that
    // is, it is the first other file named, unless the engine keeps that name for itself: the journal's own, or a
    // temporary or put-aside file's.
    private string ReplacedWithPreferences(string path, ref string? other)
    {
        if (path == System.IO.Path.Combine(folder, "prefs.json"))
            return path;

        var isOwn = path.StartsWith(Path, StringComparison.Ordinal)
            || path.EndsWith(".tmp", StringComparison.Ordinal)
            || System.IO.Path.GetFileName(path).Contains(".damaged", StringComparison.Ordinal);
        if (other is null && !isOwn)
            other = path;
        var relative = System.IO.Path.GetRelativePath(folder, path);
        return path == other
            ? path
            : throw new InvalidDataException($"It names {relative}, which is never replaced with the preferences.");
    }

    // The journal names the files that it replaces, so it may name none outside its folder.
    private string Within(string relative)
    {
        if (relative.Length == 0 || relative.Contains('\0', StringComparison.Ordinal))
            throw new InvalidDataException("It names a file by a name that no file can have.");

        var full = System.IO.Path.GetFullPath(relative, folder);
        if (System.IO.Path.IsPathRooted(relative) || SafeFile.LeavesFolder(System.IO.Path.GetRelativePath(folder, full)))
            throw new InvalidDataException($"It names {relative}, which lies outside {folder}.");
        return full;
    }
}
