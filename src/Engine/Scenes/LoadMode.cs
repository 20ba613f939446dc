namespace Lanemarch.Engine;

/// <summary>What becomes of the loaded scenes when another is loaded.</summary>
public enum LoadMode
{
    /// <summary>They are unloaded.</summary>
    Single,

    /// <summary>They stay.</summary>
    Additive,
}
