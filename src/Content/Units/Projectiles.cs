/*
 * Builds the projectiles of both sides on one physical body, made by Flying, which differs only in
 * name, faction and layer. ThrownBy and Fireball then add a model and a streak. The meshes are
 * static and shared, and the streak's colour comes from a material made for each projectile.
 */
using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>What units throw and spit. The first child tumbles; the streak behind it does not.</summary>
internal static class Projectiles
{
    private const float HitRadius = 0.2f;

    /// <summary>Overlit, since the camera sees the side of a projectile that the sun does not reach.</summary>
    private static readonly Material Gleaming = new() { Color = new Color(1.25f, 1.25f, 1.22f) };

    /// <summary>
    /// The corners at z 0 are nearly opaque and those at -1.3 clear, so the streak fades out along
    /// its length. That needs the translucent material in Streak.
    /// </summary>
    private static readonly Mesh Tail = new MeshBuilder()
        .Patch(Color.White, new(-0.13f, 0), new(0.13f, 0), new(0.03f, -1.3f), new(-0.03f, -1.3f))
        .Painted(point => Color.White.WithAlpha(point.Z < 0 ? 0 : 0.85f))
        .Build();

    private static readonly Mesh Flame = new MeshBuilder()
        .Lathe(Color.White, 7, new(0, -0.27f), new(0.2f, -0.17f), new(0.27f, 0.03f), new(0.17f, 0.3f), new(0, 0.8f))
        .Painted(point => point.Y < 0 ? Color.Hex(0xFFE14A) : Color.Hex(0xFF3D2E)).Turned(90, 0, 0)
        .Build();

    public static SceneObject ThrownBy(Outfit outfit) =>
        Flying($"{outfit.Rank.Name}Shot", EFaction.Ally, Layers.AllyShot).AddChildren(
            Model.Of("Model", outfit.Missile, Gleaming),
            Streak(outfit.Cloth.Lighter(0.15f)));

    /// <summary>
    /// The flame's tip points to +z, but a streak runs to -z, so it is turned round to trail on the
    /// same side.
    /// </summary>
    public static SceneObject Fireball() =>
        Flying("Fireball", EFaction.Enemy, Layers.EnemyShot).AddChildren(
            Model.Of("Model", Flame, Materials.Unlit),
            Streak(Palette.Red).Turned(0, 180, 0).Scaled(1.4f));

    /// <summary>
    /// Continuous detection keeps so small a sphere from passing through a target between two
    /// physics steps.
    /// </summary>
    private static SceneObject Flying(string name, EFaction faction, int layer) => new SceneObject(name)
        .OnLayer(layer)
        .With(
            new Collider { Shape = new ColliderShape.Sphere(HitRadius), IsTrigger = true },
            new RigidBody { UsesGravity = false, IsContinuous = true },
            new Weapon { eFaction = faction });

    private static SceneObject Streak(Color color) => Model.Of(
        "Streak", Tail, new Material { Color = color, Shading = Shading.Unlit, Blending = Blending.Translucent });
}
