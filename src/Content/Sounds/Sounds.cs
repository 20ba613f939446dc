namespace Lanemarch.Content;

/// <summary>Every clip of the game. The tuned effects keep to the music's key, C major.</summary>
public static partial class Sounds
{
    // Peaks as shares of full scale. The more often a sound is heard the softer it is, which also leaves room for the
    // music and a busy lane together.
    private const float Faint = 0.14f;
    private const float Soft = 0.18f;
    private const float Clear = 0.23f;
    private const float Full = 0.34f;

    public static SoundClip Music { get; } = new("March", March.Length, () => March.Play().Normalise(Full).Samples);

    /// <summary>The experience box's own sound, which has no <c>ESoundName</c>.</summary>
    public static SoundClip ExperienceHit { get; } = Clip("ExperienceHit", 0.07f, Faint, CubeTick);

    /// <summary>One clip for each value of <c>ESoundName</c>, under that value's name.</summary>
    public static SoundClip[] Effects { get; } =
    [
        Clip("Button", 0.08f, Soft, ButtonPop),
        Clip("AddWarrior", 0.26f, Clear, WarriorJoins),
        Clip("CoinCollect", 0.26f, Faint, CoinChime),
        Clip("hangraogo", 0.16f, Clear, PlankSnaps),
        Clip("hopgo2", 0.3f, Clear, BoxTumbles),
        Clip("hopgo1", 0.36f, Clear, BoxBreaks),
        Clip("upgradeWarrior", 0.8f, Clear, LevelUp),
        Clip("Backup", 0.6f, Soft, BugleCall),
        Clip("CapacityUpgrade", 0.14f, Faint, BarRises),
        Clip("CoinUpgrade", 0.7f, Soft, CoinShower),
        Clip("victory", 3.2f, Full, Victory),
        Clip("lose", 2.8f, Full, Defeat),
        Clip("khoasatno", 0.55f, Clear, LockBursts),
        Clip("etfx_explosion_lava", 0.3f, Clear, UnitFalls),
        Clip("etfx_shoot_magic", 0.13f, Faint, PlatformCharges),
        Clip("etfx_shoot_bubble2", 0.08f, Faint, GateBubble),
        Clip("etfx_explosion_plasma2", 0.09f, Soft, BoxKnock),
        Clip("hangdoi", 0.36f, Clear, ArmyBounces),
        Clip("audioSwitch", 0.11f, Soft, SwitchFlicks),
        Clip("etfx_shoot_snowball", 0.1f, Soft, PenThud),
        Clip("etfx_shoot_flash", 0.4f, Soft, GemBreaksOff),
        Clip("etfx_shoot_energy04", 1.1f, Clear, PowerSurges),
        Clip("etfx_target_hit", 0.09f, Soft, RockChips),
        Clip("etfx_card", 0.26f, Soft, CardTurns),
    ];

    /// <summary>A clip that its recipe mixes into silence, then freed of offset and of clicks at its ends.</summary>
    private static SoundClip Clip(string name, float seconds, float peak, Func<Wave, Wave> recipe) =>
        new(name, seconds, () => recipe(new Wave(seconds))
            .HighPass(40)
            .Fade(0.001f, seconds / 6)
            .Normalise(peak)
            .Samples);
}
