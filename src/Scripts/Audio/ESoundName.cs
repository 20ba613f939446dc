namespace Lanemarch.Scripts;

/// <summary>The game's sounds. Each clip bears exactly the name of its value.</summary>
public enum ESoundName
{
    Button,
    AddWarrior,
    CoinCollect,

    /// <summary>A wooden fence loses a plank.</summary>
    hangraogo,

    hopgo2,

    /// <summary>A wooden box breaks.</summary>
    hopgo1,

    upgradeWarrior,
    Backup,
    CapacityUpgrade,
    CoinUpgrade,
    victory,
    lose,

    /// <summary>An iron fence's lock bursts.</summary>
    khoasatno,

    etfx_explosion_lava,
    etfx_shoot_magic,
    etfx_shoot_bubble2,
    etfx_explosion_plasma2,

    /// <summary>The army is knocked back.</summary>
    hangdoi,

    audioSwitch,
    etfx_shoot_snowball,
    etfx_shoot_flash,
    etfx_shoot_energy04,
    etfx_target_hit,
    etfx_card,
}
