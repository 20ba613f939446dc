using System.Globalization;

namespace Lanemarch.Platform;

/// <summary>One remote value. Read as a kind that it does not fit, it is false or 0.</summary>
public readonly record struct RemoteValue(string Text)
{
    public bool AsBool => bool.TryParse(Text, out var value) ? value : AsDouble == 1;

    public double AsDouble =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : 0;

    public long AsLong => long.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : (long)AsDouble;
}
