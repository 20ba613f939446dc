using System.Reflection;

namespace Lanemarch.Desktop;

/// <summary>The game's own typeface, Inter Bold, taken out of the package that it comes in.</summary>
internal static class GameFont
{
    private const string Asset = "/Assets/Inter-Bold.ttf";

    public static Font Load()
    {
        using var embedded = new BinaryReader(typeof(GameFont).Assembly.GetManifestResourceStream("TypefacePackage")!);
        var package = Assembly.Load(embedded.ReadBytes((int)embedded.BaseStream.Length));

        // The length of an index; the index, which is a version, a count and the entries; then the files.
        using var assets = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var filesStart = sizeof(int) + assets.ReadInt32();
        assets.ReadInt32();
        for (var entries = assets.ReadInt32(); entries > 0; entries--)
        {
            var (path, offset, size) = (assets.ReadString(), assets.ReadInt32(), assets.ReadInt32());
            if (path != Asset)
                continue;

            assets.BaseStream.Position = filesStart + offset;
            return new Font("Inter Bold", assets.ReadBytes(size));
        }

        throw new InvalidDataException($"The typeface package holds no {Asset}.");
    }
}
