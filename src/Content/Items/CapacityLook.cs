namespace Lanemarch.Content;

/// <summary>The colours of the five capacity levels, and the two materials that the game paints with them.</summary>
internal static class CapacityLook
{
    private const string TrimPath = "Materials/CapacityTrim";
    private const string PedestalPath = "Materials/CapacityPedestal";

    public static Color[] Colors => [Palette.Blue, Palette.Green, Palette.Orange, Palette.Purple, Palette.Red];

    public static Material Trim => Resources.Load<Material>(TrimPath)!;
    public static Material Pedestal => Resources.Load<Material>(PedestalPath)!;

    public static void Register(ResourceLibrary resources)
    {
        resources.Register(TrimPath, () => new Material { Color = Colors[0] });
        resources.Register(PedestalPath, () => new Material { Color = Colors[0] });
    }
}
