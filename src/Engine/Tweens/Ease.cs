namespace Lanemarch.Engine;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InOutQuart,
    InOutSine,
    InBack,
    OutBack,

    /// <summary>One flash: a straight rise that holds nothing back at either end.</summary>
    Flash,
}
