/*
 * Mixes emitters from Bursts into named scene objects, each with one ParticleEffect. Effect makes
 * the object, and the wrappers add behaviour: OnLane makes it travel with the ground, SelfEnding
 * plays it on enabling and deactivates it afterwards, and Endless keeps it playing. LanePools
 * takes a template's name as its pool's tag, so the names from PoolTags must stay as they are.
 * Battle hands Appear and SuperWarrior straight to the army instead of pooling them.
 */
using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>The particle effects of the lane. A pooled one is named by its tag.</summary>
internal static class EffectTemplates
{
    /// <summary>
    /// BoxBurst and PlankBurst both pass this array whole as their colours, so a change here shows
    /// in both.
    /// </summary>
    private static readonly Color[] Splinters = [ItemColors.Wood, ItemColors.PaleWood, ItemColors.DarkWood];

    public static SceneObject LevelUp() => Effect(PoolTags.LevelUp,
            Bursts.Flash(Palette.Yellow.WithAlpha(0.5f), 1.6f),
            Bursts.Ring(Palette.Yellow, 1.8f),
            Bursts.Rising(Pictures.Particles.Arrow, 5, Palette.Green, Palette.Yellow))
        .With(new FxController());

    /// <summary>
    /// There is no LaneDrift here, so the ground's scrolling does not carry this effect away.
    /// </summary>
    public static SceneObject Income() => SelfEnding(Effect(PoolTags.Income,
        Bursts.Rising(Pictures.Icons.Coin, 4, Color.White),
        Bursts.Sparks(4, 3, Palette.Coin)));

    /// <summary>
    /// Only the sprite of the shards is replaced: the stars still tumble and fall as shards do.
    /// </summary>
    public static SceneObject EnemyDeath() => SelfEnding(OnLane(PoolTags.EnemyDeath,
        Bursts.Puff(8, 1, Color.White, Palette.Cream),
        Bursts.Ring(Color.White, 2.8f),
        Bursts.Shards(6, 0.45f, Palette.Yellow, Palette.Orange) with { Sprite = Pictures.Particles.Star }));

    /// <summary>
    /// The puff starts 0.4 below the effect's origin, while the stars start around the origin
    /// itself.
    /// </summary>
    public static SceneObject WarriorDeath() => SelfEnding(OnLane(PoolTags.WarriorDeath,
        Bursts.Puff(6, 0.6f, Color.White, Palette.Grey) with { Origin = new Vector3(0, -0.4f, 0) },
        Bursts.Shards(6, 0.25f, Palette.Red, Palette.Orange) with { Sprite = Pictures.Particles.Star }));

    /// <summary>
    /// This and the three bursts below are not wrapped in SelfEnding, so nothing here sets them to
    /// play on enabling or to deactivate when done.
    /// </summary>
    public static SceneObject Gem() => OnLane(PoolTags.Gem,
        Bursts.Flash(Palette.Diamond, 3),
        Bursts.Shards(10, 0.45f, Palette.Diamond, Palette.Sky, Palette.Purple),
        Bursts.Sparks(8, 8, Color.White));

    public static SceneObject LockBurst() => OnLane(PoolTags.Lock,
        Bursts.Flash(Palette.Yellow, 2.5f),
        Bursts.Shards(12, 0.4f, ItemColors.Steel, ItemColors.Iron, Palette.Coin),
        Bursts.Sparks(10, 9, Palette.Yellow, Color.White));

    public static SceneObject BoxBurst() => OnLane(PoolTags.BoxBreak,
        Bursts.Puff(7, 1.1f, Palette.Cream, Palette.Sand),
        Bursts.Shards(16, 0.65f, Splinters));

    /// <summary>
    /// A lighter version of BoxBurst, with 7 particles against 23.
    /// </summary>
    public static SceneObject PlankBurst() => OnLane(PoolTags.Plank,
        Bursts.Puff(3, 0.5f, Palette.Cream),
        Bursts.Shards(4, 0.25f, Splinters));

    /// <summary>
    /// The spread is wide in x and z but only 0.1 in y, which keeps the puff flat.
    /// </summary>
    public static SceneObject Appear() => Effect("fxAppear",
        Bursts.Puff(6, 0.45f, Color.White) with { Spread = new Vector3(1, 0.1f, 1) },
        Bursts.Rising(Pictures.Particles.Spark, 5, Palette.Sky, Color.White));

    /// <summary>An aura that lasts as long as the warrior who wears it.</summary>
    public static SceneObject SuperWarrior() => Endless(Effect("fxSuperWarrior",
        Bursts.Ring(Palette.Orange, 2),
        Bursts.Rising(Pictures.Particles.Spark, 3, Palette.Yellow, Palette.Orange) with
        {
            Rate = 5,
            Scatter = new Vector3(0.35f),
        }));

    public static SceneObject DialSpin() => Effect("Fx",
        Bursts.Ring(Palette.Yellow, 2.6f),
        Bursts.Sparks(8, 6, Palette.Yellow, Color.White));

    /// <summary>
    /// The sizes are about half of what Sparks gives, and the speeds run from 1.1 to 2.2.
    /// </summary>
    public static SceneObject Hit() => Effect("Fx",
        Bursts.Sparks(3, 2.2f, Color.White, Palette.Yellow) with { Size = (0.12f, 0.22f), Life = (0.2f, 0.3f) });

    /// <summary>
    /// This one sets a steady rate in place of a burst. A rate of 14 with lives of 0.5 to 0.8 keeps
    /// about 7 to 11 flames in view at once.
    /// </summary>
    public static SceneObject Flames() => Endless(Effect("Flames", new Emitter
    {
        Sprite = Pictures.Particles.Flame,
        Colors = [Palette.Orange, Palette.Yellow, Color.Hex(0xFF6A1F)],
        Rate = 14,
        Life = (0.5f, 0.8f),
        Speed = (1.2f, 2.2f),
        Size = (0.5f, 0.85f),
        Growth = 0.25f,
        FadeFrom = 0.7f,
        Scatter = new Vector3(0.55f, 0.1f, 0.55f),
        Direction = Axis.Up,
        Spread = new Vector3(0.1f),
    }));

    private static SceneObject Effect(string name, params Emitter[] emitters) =>
        new SceneObject(name).With(new ParticleEffect { Emitters = emitters });

    private static SceneObject OnLane(string name, params Emitter[] emitters) =>
        Effect(name, emitters).With(new LaneDrift());

    /// <summary>
    /// Changes the given object and returns the same one, so that calls can be nested. The object
    /// must already have a ParticleEffect, as those from Effect and OnLane do.
    /// </summary>
    private static SceneObject SelfEnding(SceneObject effect)
    {
        var particles = effect.Get<ParticleEffect>();
        (particles.PlaysWhenEnabled, particles.DeactivatesWhenDone) = (true, true);
        return effect;
    }

    /// <summary>
    /// The infinite duration is never reached, so the effect lasts until something else stops or
    /// disables it.
    /// </summary>
    private static SceneObject Endless(SceneObject effect)
    {
        var particles = effect.Get<ParticleEffect>();
        (particles.PlaysWhenEnabled, particles.Duration) = (true, float.PositiveInfinity);
        return effect;
    }
}
