namespace Lanemarch.Scripts;

public sealed partial class GameManager
{
    public const int EnergyPerAd = 2;

    // The reward of the era just won. The save holds it from the win on, and the victory panel's claim lands it.
    private (Payment Diamonds, Payment Energy)? eraReward;

    /// <summary>Sends the icons of the reward of the era just won.</summary>
    public void ClaimEraReward()
    {
        if (eraReward is not var (diamonds, energy))
        {
            // The panel was shown without a win, by the development key.
            UpdateDiamondAnim(UIWinEra.DiamondReward);
            UpdateEnergyAnim(UIWinEra.EnergyReward);
            return;
        }

        eraReward = null;
        ObjectPool.Instance.SpawnPromised(diamonds);
        ObjectPool.Instance.SpawnPromised(energy);
    }

    public void WatchAdTakeEnergy()
    {
        if (playerData.watchAdEnergyCount <= 0)
            return;

        AudioManager.Instance.ButtonClick(isInit: false);
        BridgeController.instance.ShowRewarded("energy", new Signal(GrantAdEnergy), null);
    }

    public void WatchAdsSpaw2Warrior()
    {
        spawnWarriorUsesForRun += playerData.WatchAdSpawnWarrior > 0 ? 1 : 0;
        playerData.WatchAdsSpaw2Warrior();
        UIManager.Instance.ShowAddWarriors(false);
        SaveData();
    }

    public void WatchAdSuperCount()
    {
        superWarriorUsesForRun += playerData.watchAdSuperCount > 0 ? 1 : 0;
        playerData.WatchAdSuperCount();
        UIManager.Instance.ShowSuperWarriors(false);
        SaveData();
    }

    public void UpdateWatchAdDiamondCount(int value)
    {
        playerData.WatchAdDiamondCount = value;
        SaveData();
    }

    public void ChangeSkin(int id)
    {
        playerData.SkinCharacter = id;
        PlayerController.Instance.ChangeSkin();
        SaveData();
    }

    public void UnlockChangeSkinBtn()
    {
        playerData.isUnlockSkinStick = true;
        SaveData();
    }

    private void PromiseEraReward() => eraReward ??= (
        ObjectPool.PromiseBurst(ECash.Diamond, UIWinEra.DiamondReward),
        ObjectPool.PromiseBurst(ECash.Energy, UIWinEra.EnergyReward));

    private void GrantAdEnergy()
    {
        UpdateEnergyAnim(EnergyPerAd);
        playerData.WatchAdEnergyCount();
        UIManager.Instance.ShowEnergyNotEnough(playerData.watchAdEnergyCount, enable: true);
        SaveData();
    }
}
