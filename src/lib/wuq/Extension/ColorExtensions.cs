namespace lib.wuq.Extension;

/// <summary>Colours from text.</summary>
public static class ColorExtensions
{
    /// <summary>Reads #RGB, #RRGGBB, #RRGGBBAA or a colour's name. Any other text gives the clear colour.</summary>
    public static Color GetColorFromHex(string text) => Color.TryParse(text, out var color) ? color : Color.Clear;
}
