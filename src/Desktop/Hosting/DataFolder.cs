using static System.IO.Path;

namespace Lanemarch.Desktop;

/// <summary>The player's folder, held by this copy of the game alone for as long as its process lives.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly IDisposable heldLock;

    /// <exception cref="CannotRunException">The folder cannot be written, or another copy holds it.</exception>
    public DataFolder(string path, FileLayer? layer = null)
    {
        layer ??= FileLayer.Disk;
        var isWritable = false;
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            File.Create(Combine(Path, GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();

            // The lock is opened by one call that follows no link, so that it is never made or held outside.
            var lockPath = Combine(Path, "lock");
            SafeFile.ClearWay(layer, Path, lockPath);
            isWritable = true;
            heldLock = SafeFile.HoldAlone(layer, Path, lockPath) ?? throw new IOException("Another process holds the lock.");
        }
        catch (IOException) when (isWritable)
        {
            throw new CannotRunException($"Lanemarch is already running on the data folder {Path}.");
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception) || exception is ArgumentException)
        {
            throw new CannotRunException($"The data folder \"{path}\" cannot be written: {exception.Message}");
        }
    }

    public static string Usual => Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lanemarch");

    public string Path { get; }

    public void Dispose() => heldLock.Dispose();
}
