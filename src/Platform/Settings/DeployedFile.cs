namespace Lanemarch.Platform;

/// <summary>A file that ships beside the program, and that one of the same name in the data folder overrides.</summary>
internal static class DeployedFile
{
    /// <summary>
    /// The most that is read of one. Those that ship hold a few KB, so a larger one is no settings file: read whole,
    /// it could take the memory of the machine.
    /// </summary>
    public const int LargestRead = 1 << 20;

    /// <summary>The one in the data folder if anything at all stands at its name, and else the shipped one.</summary>
    public static string PathOf(string name)
    {
        var own = Path.Combine(App.DataFolder, name);
        return FileLayer.Disk.KindOf(own) == EntryKind.None ? Path.Combine(App.ProgramFolder, name) : own;
    }

    /// <summary>
    /// What the file holds. One of the data folder is read only if it is a plain file: never what a link leads to,
    /// nor what blocks. The shipped one is the program's own, which an installer may have put there as a link.
    /// </summary>
    /// <exception cref="IOException">
    /// It is missing or not a plain file, it holds more than <see cref="LargestRead"/>, or it cannot be read.
    /// </exception>
    public static byte[] Read(string path)
    {
        if (path == Path.Combine(App.ProgramFolder, Path.GetFileName(path)))
            return File.ReadAllBytes(path);
        if (FileLayer.Disk.KindOf(path) is not (EntryKind.File or EntryKind.None))
            throw new IOException("It is not a plain file.");
        return FileLayer.Disk.ReadAtMost(path, LargestRead)
            ?? throw new IOException($"It holds more than {LargestRead >> 20} MiB.");
    }
}
