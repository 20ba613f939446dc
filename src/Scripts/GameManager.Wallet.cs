namespace Lanemarch.Scripts;

public sealed partial class GameManager
{
    private const float RollUpTime = 0.25f;

    /// <summary>The diamonds, less those whose spending is still flying to the counter.</summary>
    public int SpendableDiamonds =>
        playerData.Diamond + underway.Where(p => p.Cash == ECash.Diamond && p.Unpaid < 0).Sum(p => p.Unpaid);

    /// <summary>Changes the gold at once. During a run the income track and the income cards add to it.</summary>
    public void UpdateGold(int value)
    {
        value = Credited(value);
        goldInGame = PlayerData.Sum(goldInGame, value);
        var before = playerData.Coin;
        playerData.updateCoin(value);
        CountCoin.Instance.StartCountCoin(
            before, playerData.Coin, RollUpTime, UIManager.Instance.coinTotalTxt, ECash.Coin);
    }

    /// <summary>A gain outside a run flies in as coins; any other change applies at once.</summary>
    public void UpdateGoldAnim(int value)
    {
        if (value <= 0 || gameState == GameState.Playing)
            UpdateGold(value);
        else
            ObjectPool.Instance.SpawnCoinShop(isCoin: true, value);

        SaveData();
    }

    public void UpdateDiamond(int value)
    {
        diamondInGame = PlayerData.Sum(diamondInGame, value);
        var before = playerData.Diamond;
        playerData.UpdateDiamond(value);
        OnUpdateEnergy?.Invoke();

        var counter = UIManager.Instance.diamondTxt;
        UIManager.ShowTextNumber(playerData.Diamond, counter);
        CountCoin.Instance.StartCountCoin(before, playerData.Diamond, RollUpTime, counter, ECash.Diamond);
    }

    /// <summary>A gain outside a run flies in as a burst; any other change, spends too, as a single icon.</summary>
    public void UpdateDiamondAnim(int value)
    {
        if (value > 0 && gameState != GameState.Playing)
        {
            ObjectPool.Instance.SpawnCoinShop(isCoin: false, value);
            return;
        }

        SendIcon(ECash.Diamond, value, Owner.Position.AsVector2());
    }

    public void UpdateEnergy(int value)
    {
        playerData.UpdateEnergey(value);
        energyManager.SaveLifeData();
        UIManager.ShowTextNumber(energyManager.currentLife, UIManager.Instance.energyTxt);
        SaveData();
    }

    public void UpdateEnergyAnim(int value)
    {
        if (value > 0)
            ObjectPool.Instance.SpawnEnergyUIShop(value);
        else
            UpdateEnergy(value);
    }

    /// <summary>What a change of the gold comes to if it is made now.</summary>
    private int Credited(int value)
    {
        if (gameState != GameState.Playing)
            return value;

        var fromTrack = (int)(value * playerData.InCome.GetLevel() * 10 * 0.01f);
        var fromCards = (int)(playerData.GetValueCard(ECard.Income) * value);
        return PlayerData.Sum(PlayerData.Sum(value, fromTrack), fromCards);
    }

    public void Add1000Gold()
    {
        UpdateGoldAnim(1000);
        SaveData();
    }
}
