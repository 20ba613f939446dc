using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>The scene's pool list, to which the game appends the other bodies and all projectiles.</summary>
internal static class LanePools
{
    public static ObjectPool Build(SceneObject iconLayer, IEnumerable<ObjectPool.Pool> iconPools)
    {
        var store = new SceneObject("Store");
        var secondSkin = Resources.LoadAll<SceneObject>("PlayerTeam/Era1/Characters1");
        return new SceneObject("ObjectPool", store).Add(new ObjectPool
        {
            poolParent = store,
            coinParentUI = iconLayer,
            Pools =
            [
                // A coin takes its worth from the era when it is first active, and the save is not loaded yet.
                Pool(PickupTemplates.Coin().Inactive(), 20),
                Pool(PickupTemplates.Diamond(), 6),
                Pool(PopupTemplates.Damage(), 31),
                Pool(PopupTemplates.Clone(), 2),
                Pool(EffectTemplates.LevelUp(), 8),
                Pool(EffectTemplates.Income(), 4),
                Pool(EffectTemplates.EnemyDeath(), 3),
                Pool(EffectTemplates.WarriorDeath(), 6),
                Pool(EffectTemplates.Gem(), 3),
                Pool(EffectTemplates.LockBurst(), 1),
                Pool(EffectTemplates.BoxBurst(), 4),
                Pool(EffectTemplates.PlankBurst(), 6),
                .. iconPools,
                .. secondSkin.Select((body, i) => Pool(body, 1, SecondSkinTag(level: i + 1))),
            ],
        });

        ObjectPool.Pool Pool(SceneObject template, int size, string? tag = null) =>
            new() { tag = tag ?? template.Name, template = template, templateParent = store, size = size };
    }

    private static string SecondSkinTag(int level) =>
        PoolTags.Body(era: 1, skin: 1, PoolTags.Unit(EFaction.Ally, level));
}
