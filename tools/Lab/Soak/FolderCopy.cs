namespace Lanemarch.Lab;

/// <summary>A copy of a data folder, which can be put back in its place as it was.</summary>
internal sealed class FolderCopy : IDisposable
{
    private readonly TemporaryFolder copy = new();

    private FolderCopy()
    {
    }

    public static FolderCopy Of(string folder)
    {
        var taken = new FolderCopy();
        CopyAll(folder, taken.copy.Path);
        return taken;
    }

    /// <summary>Makes the folder hold what it held when copied, and nothing else.</summary>
    public void PutBack(string folder)
    {
        foreach (var inside in Directory.GetDirectories(folder))
            Directory.Delete(inside, recursive: true);
        foreach (var file in Directory.GetFiles(folder))
            File.Delete(file);

        CopyAll(copy.Path, folder);
    }

    public void Dispose() => copy.Dispose();

    private static void CopyAll(string from, string to)
    {
        foreach (var inside in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, inside)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)), overwrite: true);
    }
}
