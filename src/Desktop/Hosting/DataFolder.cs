using static System.IO.Path;

namespace Lanemarch.Desktop;

/// <summary>The player's folder, held by this copy of the game alone for as long as its process lives.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly IDisposable heldLock;

    /// <exception cref="CannotRunException">The folder cannot be written, or another copy holds it.</exception>
    public DataFolder(string path, FileLayer? layer = null)
    {
        IDisposable? held;
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            File.Create(Combine(Path, GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();

            // The lock is opened by one call that follows no link, so that it is never made or held outside.
            held = SafeFile.HoldAlone(layer ?? FileLayer.Disk, Path, Combine(Path, "lock"));
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception) || exception is ArgumentException)
        {
            throw new CannotRunException($"The data folder \"{path}\" cannot be written: {exception.Message}");
        }

        heldLock = held ?? throw new CannotRunException($"Lanemarch is already running on the data folder {Path}.");
    }

    public static string Usual => Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lanemarch");

    public string Path { get; }

    public void Dispose() => heldLock.Dispose();
}
