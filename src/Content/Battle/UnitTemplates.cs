/*
 * Builds the two unit templates from the same parts: an empty body object shared with
 * SkinCharacter, a muzzle ahead of it, an upright capsule and a fresh set of stats. Battle
 * registers Warrior as the factory for the path "Player" and loads the spawner's template through
 * that path.
 */
using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>The warrior and the enemy. Each gets its body from the pool once its level is set.</summary>
internal static class UnitTemplates
{
    // Below the top of everything that can be shot, and of every warrior.
    private const float ShotHeight = 0.65f;

    public static SceneObject Warrior()
    {
        var body = new SceneObject("Body");
        var muzzle = new SceneObject("AttackPos").At(0, ShotHeight, 0.4f);
        return new SceneObject("Player", body, muzzle).Tagged(ObjectTags.Warrior).OnLayer(Layers.Warrior).With(
            new RigidBody { IsKinematic = true, IsLocked = true, UsesGravity = false },
            Upright(radius: 0.28f, height: 1.1f),
            new SkinCharacter { Body = body },
            new Player { faction = EFaction.Ally, baseIndex = Stats(range: 15), AttackPos = muzzle });
    }

    /// <summary>
    /// The health bar is built before the root because it is both a child and, through its
    /// UIHealth, a reference that the Enemy script holds.
    /// </summary>
    public static SceneObject Enemy()
    {
        var body = new SceneObject("Body");
        var muzzle = new SceneObject("AttackPos").At(0, ShotHeight, 0.8f);
        var bar = Signs.HealthBar(Palette.Red).Scaled(0.006f).With(new Overhead { holder = body });
        return new SceneObject("Enemy", body, muzzle, bar).OnLayer(Layers.Enemy).With(
            new RigidBody { IsKinematic = true },
            Upright(radius: 0.55f, height: 1.6f),
            new SkinCharacter { Body = body, animationClip = EnemyClips.Attack },
            new Enemy
            {
                faction = EFaction.Enemy,
                baseIndex = Stats(range: 7),
                AttackPos = muzzle,
                uIHealth = bar.Get<UIHealth>(),
            });
    }

    /// <summary>
    /// Raising the centre by half the height puts the object's origin at the feet: a height of 1.1
    /// gives a centre at 0.55.
    /// </summary>
    private static Collider Upright(float radius, float height) =>
        new() { Shape = new ColliderShape.Capsule(radius, height), Center = new Vector3(0, height / 2, 0) };

    /// <summary>
    /// Each call makes a new object, so the two templates share no stats.
    /// </summary>
    private static UnitScripable Stats(int range) =>
        new() { baseIndex = new Unit(level: 1, range, fireRate: 1, hp: 100, damage: 1) };
}
