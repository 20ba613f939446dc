using System.Security.Cryptography;
using System.Text;

namespace Lanemarch.Engine;

internal sealed partial class Journal
{
    // After the heading: the number of files, then each file's name, length and content, then the SHA-256 of all that.
    private const string Heading = "files replaced together, 2";

    // A journal without a checksum is one that an earlier release left after a crash, and is carried out as it is.
    private const string FormerHeading = "files replaced together, 1";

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
        var files = new List<(string Path, byte[] Content)>();
        for (var count = reader.ReadInt32(); files.Count < count;)
        {
            var path = Within(reader.ReadString());
            var length = reader.ReadInt32();
            if (length < 0 || length > reader.BaseStream.Length - reader.BaseStream.Position)
                throw new InvalidDataException("It ends early.");
            if (files.Exists(file => file.Path == path))
                throw new InvalidDataException($"It names {path} twice.");
            files.Add((path, reader.ReadBytes(length)));
        }

        return files;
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
