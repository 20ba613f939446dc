/*
 * Builds one picture of many particle effects by starting a game, laying the effects out in a grid
 * and restarting them together. After hides the army and the ground, then plays on for the given
 * time, so the caller chooses how far the bursts have come.
 */
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>The lane's effects side by side, a moment after they have burst.</summary>
internal static class EffectSheet
{
    private const int Columns = 3;

    private static readonly string[] Pooled =
    [
        PoolTags.LevelUp, PoolTags.Income, PoolTags.WarriorDeath, PoolTags.EnemyDeath, PoolTags.Gem, PoolTags.Lock,
        PoolTags.BoxBreak, PoolTags.Plank,
    ];

    public static TestGame After(float seconds)
    {
        var game = TestGame.AtMenu().Play(1);
        var (pool, army) = (ObjectPool.Instance, PlayerController.Instance);
        ParticleEffect[] effects =
        [
            .. Pooled.Select(tag => pool.SpawnFromPool(tag, Vector3.Zero)!.Get<ParticleEffect>()),
            army.spawnUnit.fxAppear,
            army.fxSuperWarrior.Copy(army.Owner).Get<ParticleEffect>(),
            Scenes.Find<CapacityAnim>()!.Owner.Child("Fx").Copy(army.Owner).Get<ParticleEffect>(),
        ];
        foreach (var (index, effect) in effects.Index())
        {
            effect.Owner.Position = PlaceOf(index);
            // Stopping first makes an effect that already plays start over, so all have the same
            // age in the picture.
            effect.Stop();
            effect.Play();
        }

        pool.SpawnDamageText(isCrit: true, damage: 24, PlaceOf(effects.Length) + Axis.Forward * 2, isShowText: true);
        army.TeamSpawnParent.Active = Scenes.Find<GroundController>()!.Owner.Active = false;
        return game.Play(seconds).WithoutScreens();
    }

    /// <summary>
    /// Fills rows of three from the left. Index 4 gives column 1 and row 1, so x is 0 and z is 11 -
    /// 4.4 = 6.6.
    /// </summary>
    private static Vector3 PlaceOf(int index) => new((index % Columns - 1) * 2.3f, 1, 11 - index / Columns * 4.4f);
}
