namespace Lanemarch.Scripts;

/// <summary>The tags under which the <see cref="ObjectPool"/> keeps things.</summary>
public static class PoolTags
{
    public const string Coin = "Coin";
    public const string Diamond = "Diamond";
    public const string CoinIcon = "CoinUI";
    public const string DiamondIcon = "DiamondUI";
    public const string EnergyIcon = "EnergyUI";
    public const string DamageText = "DamageText";
    public const string CloneText = "CloneWarriorTxt";
    public const string LevelUp = "Uplevel";
    public const string Income = "fxInCome";
    public const string EnemyDeath = "fxDead";
    public const string WarriorDeath = "fxPlayerDead";
    public const string Gem = "fxGem";
    public const string Lock = "fxKhoa";
    public const string BoxBreak = "fxEggBreak";
    public const string Plank = "fxNoHop";

    // Every shot asks for these two, so they are put together only once.
    private static readonly Dictionary<(EFaction, int), string> Units = [];
    private static readonly Dictionary<(int, string), string> Bullets = [];

    /// <summary>What ends the tags of a unit's body and projectile, such as "Ally3".</summary>
    public static string Unit(EFaction faction, int level) =>
        Units.TryGetValue((faction, level), out var tag) ? tag : Units[(faction, level)] = $"{faction}{level}";

    public static string Bullet(int era, string unit) =>
        Bullets.TryGetValue((era, unit), out var tag) ? tag : Bullets[(era, unit)] = $"Era{era}Bullet{unit}";

    public static string Body(int era, int skin, string unit) =>
        skin == 0 ? $"Era{era}Character{unit}" : $"Era{era}Character1{unit}";
}
