namespace lib.wuq.Extension;

/// <summary>Numbers as short texts, in the current culture.</summary>
public static class NumberExtensions
{
    private const string Suffixes = "kMBTPEZY";

    /// <summary>Pads a count to three digits.</summary>
    public static string To000Number(this int number) => number switch
    {
        < 10 => $"00{number}",
        < 100 => $"0{number}",
        _ => $"{number}",
    };

    public static string ConvertTo000Number(this int number) => number.To000Number();

    /// <summary>Three digits and a suffix for the power of 1000, such as 12.3k.</summary>
    public static string ConvertToSIPrefixes(this float value) => value switch
    {
        <= 0 => "0",
        <= 1 => "1",
        < 1000 => $"{MathF.Round(value)}",
        float.NaN or float.PositiveInfinity => $"{value}",
        _ => WithSuffix(value),
    };

    private static string WithSuffix(float value)
    {
        var power = (int)(MathF.Log10(value) / 3);
        var digits = value / Math.Pow(1000, power);
        var pattern = digits switch
        {
            < 10 => "0.00",
            < 100 => "00.0",
            _ => "000",
        };

        var (rounds, place) = Math.DivRem(power - 1, Suffixes.Length);
        return digits.ToString(pattern) + Suffixes[place] + new string(Suffixes[^1], rounds);
    }
}
