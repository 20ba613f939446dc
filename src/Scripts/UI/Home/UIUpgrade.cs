/*
 * Sells the four upgrades for coins and carries their effects over to the army and the screen.
 * Each button passes its track and row to UpgradeBtn, which works out the price and hands an
 * affordable one to Buy. Buy advances the track, saves, and calls ApplyNewLevel only if the level
 * moved. The tracks come from the player record through CheckData on the first frame, and the
 * buttons need them set.
 */
namespace Lanemarch.Scripts;

/// <summary>The four rows on which coins buy upgrades.</summary>
public sealed partial class UIUpgrade : MonoSingleton<UIUpgrade>
{
    public Upgrade Capacity = null!;
    public Upgrade AddWarrior = null!;
    public Upgrade WarriorUpgrade = null!;
    public Upgrade InCome = null!;
    public required SceneObject CapacityOb;
    public required SceneObject AddWarriorOb;
    public required SceneObject WarriorUpgradeOb;
    public required SceneObject InComeOb;
    public Label? powerTxt;
    public Action? OnCapacityUpLevel;

    /// <summary>The pips that count the purchases toward the next warrior level.</summary>
    public required SceneObject[] uiUpgradeProgress;

    public required ParticleEffect fxAddWarrior;
    public required ParticleEffect fxUpgradeWarrior;
    public required ParticleEffect fxCapacity;
    public required ParticleEffect fxInCome;

    /// <summary>What is shown and charged: the track's price less the cards' discount.</summary>
    public static int PriceOf(Upgrade upgrade) =>
        upgrade.coinUpgrade - (int)(upgrade.coinUpgrade * GameManager.Record.GetValueCard(ECard.PriceDiscount));

    public void CapacityBtn() => UpgradeBtn(Capacity, CapacityOb);

    public void AddWarriorBtn() => UpgradeBtn(AddWarrior, AddWarriorOb);

    public void WarriorUpgradeBtn() => UpgradeBtn(WarriorUpgrade, WarriorUpgradeOb);

    public void InComeBtn() => UpgradeBtn(InCome, InComeOb);

    public bool CheckCoinEnough(int price) => GameManager.Record.Coin >= price;

    public void UpgradeBtn(Upgrade upgrade, SceneObject row)
    {
        // Ends a press still being animated, so that quick clicks don't run two tweens on one row.
        // Its callback is skipped, and the new tween restores the scale instead.
        Tweens.Complete(row, withCallbacks: false);
        row.TweenScale(0.95f, 0.1f).Then(() => row.LocalScale = Vector3.One);
        if (upgrade.IsMax)
            return;

        // Worked out once and passed on, so the sum tested is the sum charged even if the purchase
        // changes the track's price. PriceOf cuts the discount to whole coins: 255 at a discount
        // of 0.1 loses 25, not 25.5, and costs 230.
        var price = PriceOf(upgrade);
        if (CheckCoinEnough(price))
        {
            Buy(upgrade, price);
        }
        else
        {
            Notice.instance?.ActiveTextAnim("Not Enough Gold", Vector2.Zero);
            AudioManager.Instance.ButtonClick(isInit: false);
        }

        UIManager.Instance.UpdateCoin();
    }

    protected override void OnFirstFrame() => CheckData();

    private static void Celebrate(ParticleEffect effect)
    {
        effect.Play();
        GameManager.Instance.Vibrate(EVirate.MediumTap);
    }

    private void Buy(Upgrade upgrade, int price)
    {
        // A purchase need not raise the level, as warrior purchases first fill pips, so the level
        // is compared before and after.
        var levelBefore = upgrade.GetLevel();
        upgrade.UpgradeIndex(GameManager.Record.Era);
        // Capacity shows its progress and plays its effect on each purchase, while the other
        // tracks celebrate only a new level.
        if (upgrade.type == EUpgrade.Capacity)
        {
            CapacityController.Instance.UpgradeUI(upgrade.Progress, upgrade.GetLevel());
            Celebrate(fxCapacity);
        }

        ShowUIUpgradeWarriorProcess();
        GameManager.Instance.SaveData();
        if (upgrade.GetLevel() != levelBefore)
            ApplyNewLevel(upgrade.type);

        GameManager.Instance.UpdateGoldAnim(-price);
        // Redraws all four rows, since one purchase can put the other prices out of reach.
        CheckUI();
    }

    /// <summary>
    /// Runs once per purchase that changed the level. Warriors are added or upgraded on the waiting
    /// army at once, and capacity is passed on to whoever listens to OnCapacityUpLevel.
    /// </summary>
    private void ApplyNewLevel(EUpgrade track)
    {
        var (army, audio) = (PlayerController.Instance, AudioManager.Instance);
        switch (track)
        {
            case EUpgrade.Capacity:
                OnCapacityUpLevel?.Invoke();
                break;
            case EUpgrade.AddWarrior:
                // One new level brings one warrior, idle until the game starts.
                army.spawnUnit.SpawnUnitsAroundPlayer(1, EState.Idle);
                audio.PlaySfxInGame(ESoundName.AddWarrior);
                army.SetNewUpgrade(true);
                Celebrate(fxAddWarrior);
                break;
            case EUpgrade.WarriorUpgrade:
                army.UpLevel();
                audio.PlaySfxInGame(ESoundName.upgradeWarrior);
                army.SetNewUpgrade(true);
                Celebrate(fxUpgradeWarrior);
                break;
            case EUpgrade.InCome:
                audio.PlaySfxInGame(ESoundName.CoinUpgrade);
                fxInCome.Play();
                army.FxInCome();
                GameManager.Instance.Vibrate(EVirate.MediumTap);
                break;
        }
    }
}
