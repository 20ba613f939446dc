namespace Lanemarch.Platform;

/// <summary>What an impression paid, in millionths of the currency.</summary>
public sealed record AdValue(long Micros, string Currency);
