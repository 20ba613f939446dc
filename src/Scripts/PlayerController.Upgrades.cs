/*
 * Passes upgrades on to the warriors already in the army and marks each with a pooled effect.
 * Levels and skins are changed warrior by warrior, through LivingUnits, while the army's shared
 * values stay as they are. The rewarded ad takes a longer path: SuperWarriorAd offers it, its
 * signal runs GrantSuperWarriors, and each warrior's swelling ends in ShowAura.
 */
namespace Lanemarch.Scripts;

public sealed partial class PlayerController
{
    private static readonly Vector3 EffectOffset = new(0, 0.5f, 0);

    public SceneObject? fxInCome;
    public required SceneObject fxSuperWarrior;

    /// <summary>
    /// Evaluated anew in each loop over Units itself, so a loop body must not add or remove
    /// warriors.
    /// </summary>
    private IEnumerable<Player> LivingUnits => Units.Where(warrior => warrior.Exists());

    public void UpLevel()
    {
        foreach (var warrior in LivingUnits)
        {
            warrior.UpLevel();
            ShowEffect(PoolTags.LevelUp, warrior);
        }
    }

    public void ChangeSkin()
    {
        foreach (var warrior in LivingUnits)
        {
            warrior.ChangeSkin();
            ShowEffect(PoolTags.LevelUp, warrior);
        }
    }

    public void FxInCome()
    {
        foreach (var warrior in LivingUnits)
            ShowEffect(PoolTags.Income, warrior);
    }

    /// <summary>Puts every warrior back to the level of the upgrade track, at rest.</summary>
    public void CheckLevel()
    {
        foreach (var warrior in LivingUnits)
        {
            warrior.SetLevel(GameManager.Record.WarriorUpgrade.GetLevel());
            warrior.UpdateState(EState.Idle);
        }
    }

    /// <summary>Offers an ad for which every warrior's damage and fire rate are doubled.</summary>
    public void SuperWarriorAd()
    {
        if (GameManager.Record.watchAdSuperCount > 0)
            BridgeController.instance.ShowRewarded("superwarior", new Signal(GrantSuperWarriors), null);
    }

    private static void ShowEffect(string tag, Player warrior) =>
        ObjectPool.Instance.SpawnFromPool(tag, warrior.Owner.Position + EffectOffset);

    private void GrantSuperWarriors()
    {
        foreach (var warrior in LivingUnits)
        {
            // Doubles the army's rate without storing it: at 1.2 each warrior is handed 2.4, above
            // the limit of 2 that gates keep to, while one who joins later gets 1.2.
            warrior.UpdateIndex(EItemType.FireRate, fireRate * 2);
            warrior.UpdateIndex(EItemType.Damage, warrior.Damage * 2);
            warrior.Owner.Swell(0.5f, 0.3f).Then(() => ShowAura(warrior));
        }

        GameManager.Instance.WatchAdSuperCount();
    }

    private void ShowAura(Player warrior)
    {
        // The aura is placed in world space after the copy, so it stands upright whichever way the
        // warrior faces.
        var aura = fxSuperWarrior.Copy(warrior.Owner);
        (aura.Position, aura.Rotation) = (warrior.Owner.Position + EffectOffset, Quaternion.Identity);
        AudioManager.Instance.PlaySfxInGame(ESoundName.etfx_shoot_energy04);
        UIUpgrade.Instance.CheckUI();
    }
}
