namespace Lanemarch.Scripts;

public sealed partial class GameManager
{
    public const int EnergyPerAd = 2;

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

    private void GrantAdEnergy()
    {
        UpdateEnergyAnim(EnergyPerAd);
        playerData.WatchAdEnergyCount();
        UIManager.Instance.ShowEnergyNotEnough(playerData.watchAdEnergyCount, enable: true);
        SaveData();
    }
}
