/*
 * Sets up a pool for the body and one for the projectile of each listed character, and hands them
 * out by tag. AddCharacterPools has to run before OnCreated turns Pools into poolDictionary,
 * because CheckPool returns null for a tag without a list there. The spawn methods must build the
 * same tags as AddPools does.
 */
namespace Lanemarch.Scripts;

public sealed partial class ObjectPool
{
    private const int MostAllyProjectiles = 150;

    /// <summary>The era folder from which the warriors' bodies and projectiles come.</summary>
    public int skinIndex = 1;

    /// <summary>A body for a unit such as "Ally3", in the chosen skin.</summary>
    public SceneObject? SpawnBodyCharacter(string tag)
    {
        var skin = IsEnemy(tag) ? 0 : GameManager.Record.SkinCharacter;
        return CheckPool(PoolTags.Body(EraFolderOf(tag), skin, tag), enable: true);
    }

    public SceneObject? SpawnBullet(string tag) => CheckPool(PoolTags.Bullet(EraFolderOf(tag), tag), enable: true);

    private static bool IsEnemy(string tag) => tag.Contains(nameof(EFaction.Enemy), StringComparison.Ordinal);

    /// <summary>
    /// With skinIndex 2, "Ally3" asks for "Era2BulletAlly3", but "Enemy3" still asks for
    /// "Era1BulletEnemy3".
    /// </summary>
    private int EraFolderOf(string tag) => IsEnemy(tag) ? 1 : skinIndex;

    private void AddCharacterPools()
    {
        var tables = UnitController.Instance;
        tables.FirstSetup();
        AddPools(tables.listPlayerTeamSkin0, EFaction.Ally, skin: 0, MostAllyProjectiles);
        AddPools(tables.listPlayerTeamSkin1, EFaction.Ally, skin: 1, MostAllyProjectiles);
        // Zero means no limit, so enemy projectiles in flight are not reused as an ally's oldest
        // is at 150.
        AddPools(tables.listEnemyTeam, EFaction.Enemy, skin: 0, mostProjectiles: 0);
    }

    private void AddPools(List<Character> characters, EFaction faction, int skin, int mostProjectiles)
    {
        foreach (var character in characters)
        {
            var unit = PoolTags.Unit(faction, character.level);
            AddPool(PoolTags.Body(character.eraNum, skin, unit), character.Body, maxSize: 0);
            // The tag leaves out the skin, so where both ally tables share an era and level, the
            // first table's weapon is used.
            AddPool(PoolTags.Bullet(character.eraNum, unit), character.Weapon, mostProjectiles);
        }
    }

    private void AddPool(string tag, SceneObject template, int maxSize) =>
        Pools.Add(new Pool { tag = tag, template = template, templateParent = Owner, size = 1, maxSize = maxSize });
}
