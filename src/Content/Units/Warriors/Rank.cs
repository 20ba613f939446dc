namespace Lanemarch.Content;

/// <summary>What tells one warrior level from the others, in either skin.</summary>
/// <param name="Name">The name of its templates.</param>
/// <param name="Cloth">The colour of its scarf and cape.</param>
/// <param name="Figure">The colour of its stick figure.</param>
/// <param name="Hat">Its headgear, given the colour of the cloth.</param>
/// <param name="Missile">What it holds and throws, given the colour of the cloth.</param>
internal sealed record Rank(string Name, Color Cloth, Color Figure, Func<Color, Mesh> Hat, Func<Color, Mesh> Missile)
{
    public static IReadOnlyList<Rank> All { get; } =
    [
        new("Forager", Color.Hex(0xF5404A), Color.Hex(0x38A9F8), Headgear.Orange, Missiles.Orange),
        new("Scout", Color.Hex(0x3FC93C), Color.Hex(0xA4E83A), Headgear.FeatheredCap, Missiles.Carrot),
        new("Ranger", Color.Hex(0x14CDC4), Color.Hex(0xFFB52E), Headgear.StrawHat, Missiles.Boomerang),
        new("Raider", Color.Hex(0x2F7DF6), Color.Hex(0xFF7438), Headgear.HornedHelmet, Missiles.Axe),
        new("Pirate", Color.Hex(0x3A3358), Color.Hex(0xF5404A), Headgear.Tricorne, Missiles.Bomb),
        new("Wizard", Color.Hex(0x9B4DF5), Color.Hex(0xFF8AD0), Headgear.WizardHat, Missiles.Star),
        new("Knight", Color.Hex(0xFF5CB0), Color.Hex(0xF2F5FF), Headgear.PlumedHelmet, Missiles.Sword),
        new("King", Color.Hex(0xFFD22E), Color.Hex(0x7040E0), Headgear.Crown, Missiles.Thunderbolt),
    ];
}
