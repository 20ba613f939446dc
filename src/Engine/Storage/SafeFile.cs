namespace Lanemarch.Engine;

/// <summary>File operations that cannot lose what was there.</summary>
public static class SafeFile
{
    /// <summary>True for the exceptions by which the file system refuses an operation.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>What kind of refusal it is, as a player may be told.</summary>
    public static RefusalKind KindOf(Exception refusal) => DiskLayer.KindOfRefusal(refusal);

    /// <summary>
    /// Opens a file of the data folder to add to it, made if there is none, for a file that is written before the
    /// engine runs or apart from it. A link or a folder where it or its folders belong is moved aside first, and once
    /// more if one is put there between that and the open, which never follows a link.
    /// </summary>
    /// <exception cref="IOException">Something in the way cannot be moved, or the file cannot be opened.</exception>
    public static FileLayer.AppendingFile OpenAppending(FileLayer layer, string dataFolder, string path) =>
        StepsIn(layer, dataFolder).OpenAppending(Path.GetFullPath(path));

    /// <summary>
    /// Opens a file of the data folder, made if there is none, and holds it for this process alone until the hold is
    /// disposed, with what is in its way moved aside as for <see cref="OpenAppending"/>.
    /// </summary>
    /// <returns>The hold, or null when another process holds the file.</returns>
    /// <exception cref="IOException">It cannot be opened.</exception>
    public static IDisposable? HoldAlone(FileLayer layer, string dataFolder, string path) =>
        StepsIn(layer, dataFolder).HoldAlone(Path.GetFullPath(path));

    /// <summary>Whether a path relative to a folder leads out of it.</summary>
    internal static bool LeavesFolder(string relative) =>
        relative == ".."
        || relative.StartsWith($"..{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
        || Path.IsPathRooted(relative);

    /// <summary>The full path of the folder that holds the file.</summary>
    internal static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    private static FileSteps StepsIn(FileLayer layer, string dataFolder)
    {
        var full = Path.GetFullPath(dataFolder);
        layer.AnchorAt(full);
        return new FileSteps(layer, full);
    }
}
