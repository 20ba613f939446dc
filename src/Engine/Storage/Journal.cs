using System.Text;

namespace Lanemarch.Engine;

/// <summary>
/// Replaces several files of one folder as one. The new contents are first written whole to a journal beside them,
/// which is removed once every file is replaced; a journal that is found at the start is carried out again.
/// </summary>
/// <param name="replace">Replaces one file as a whole.</param>
internal sealed class Journal(string folder, Journal.FileReplacer replace)
{
    public delegate void FileReplacer(string path, ReadOnlySpan<byte> content);

    private const string Heading = "files replaced together, 1";

    private string Path => System.IO.Path.Combine(folder, "files.journal");

    /// <exception cref="IOException">The file system refused a write. What was replaced stays replaced.</exception>
    public void Replace(IReadOnlyList<(string Path, byte[] Content)> files)
    {
        var changing = files.Where(file => !SafeFile.Holds(file.Path, file.Content)).ToList();

        // A journal that a refused write left behind would be carried out at the next start, over what follows it.
        if (changing.Count <= 1 && !File.Exists(Path))
        {
            foreach (var (path, content) in changing)
                replace(path, content);
            return;
        }

        replace(Path, Write(changing));
        foreach (var (path, content) in changing)
            replace(path, content);
        File.Delete(Path);
    }

    /// <summary>Carries out a journal that a crash left behind. One that cannot be read is put aside.</summary>
    public void Recover(EngineLog log)
    {
        if (!File.Exists(Path))
            return;

        List<(string Path, byte[] Content)> files;
        try
        {
            files = Read(File.ReadAllBytes(Path));
        }
        catch (Exception exception) when (exception is InvalidDataException or EndOfStreamException or FormatException)
        {
            log.Error($"An unfinished replacement of files cannot be read, and has been moved to {SafeFile.MoveAside(Path)}.");
            return;
        }

        foreach (var (path, content) in files)
            replace(path, content);
        File.Delete(Path);
        log.Info($"The replacement of {string.Join(", ", files.Select(file => file.Path))} that was broken off has been finished.");
    }

    private byte[] Write(List<(string Path, byte[] Content)> files)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8))
        {
            writer.Write(Heading);
            writer.Write(files.Count);
            foreach (var (path, content) in files)
            {
                writer.Write(System.IO.Path.GetRelativePath(folder, path));
                writer.Write(content.Length);
                writer.Write(content);
            }
        }

        return stream.ToArray();
    }

    private List<(string Path, byte[] Content)> Read(byte[] journal)
    {
        using var reader = new BinaryReader(new MemoryStream(journal), Encoding.UTF8);
        if (reader.ReadString() != Heading)
            throw new InvalidDataException("It is not a journal.");

        var files = new List<(string Path, byte[] Content)>();
        for (var count = reader.ReadInt32(); files.Count < count;)
        {
            var path = Within(reader.ReadString());
            var length = reader.ReadInt32();
            if (length < 0 || length > reader.BaseStream.Length - reader.BaseStream.Position)
                throw new InvalidDataException("It ends early.");
            files.Add((path, reader.ReadBytes(length)));
        }

        return files;
    }

    // The journal names the files that it replaces, so it may name none outside its folder, and no folder.
    private string Within(string relative)
    {
        if (relative.Length == 0 || relative.Contains('\0', StringComparison.Ordinal))
            throw new InvalidDataException("It names a file by a name that no file can have.");

        var full = System.IO.Path.GetFullPath(relative, folder);
        var inside = System.IO.Path.GetRelativePath(folder, full);
        var escapes = inside == ".." || inside.StartsWith($"..{System.IO.Path.DirectorySeparatorChar}", StringComparison.Ordinal);
        if (System.IO.Path.IsPathRooted(relative) || System.IO.Path.IsPathRooted(inside) || escapes)
            throw new InvalidDataException($"It names {relative}, which lies outside {folder}.");
        if (Directory.Exists(full))
            throw new InvalidDataException($"It names {relative}, which is a folder.");
        return full;
    }
}
