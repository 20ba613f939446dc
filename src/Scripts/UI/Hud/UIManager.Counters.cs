namespace Lanemarch.Scripts;

public sealed partial class UIManager
{
    /// <summary>How long after the Play button the run's energy is taken.</summary>
    public const float EnergySpendDelay = 0.5f;

    public required SceneObject EnergyUI;
    public required SceneObject CoinUI;
    public required SceneObject DiamondUI;
    public required Label coinTotalTxt;
    public required Label energyTxt;
    public required Label diamondTxt;
    public required SceneObject coinTarget;
    public required SceneObject diamondTarget;
    public required SceneObject energyTarget;

    /// <summary>The plus badge of the coin counter.</summary>
    public required SceneObject daucongCoin;

    /// <summary>The plus badge of the diamond counter.</summary>
    public required SceneObject daucongDiamond;

    /// <summary>The game's way of writing an amount: 999, 1.5K, 2M.</summary>
    public static string GetTextNum(int num) => num switch
    {
        < 1000 => NumberTexts.Plain[num],
        < 1_000_000 => $"{num / 1000f:0.#}K",
        _ => $"{num / 1_000_000f:0.#}M",
    };

    public static void ShowTextNumber(int num, Label text) => text.Text = GetTextNum(num);

    /// <summary>Makes a counter pulse.</summary>
    public static void Scale(SceneObject target) => target.Scaled(1).Swell(0.02f, 0.02f);

    public void UpdateCoinTotal() => ShowTextNumber(GameManager.Record.Coin, coinTotalTxt);

    public void UpdateCoin() => Scale(CoinUI);

    public void UpdateDiamon() => Scale(DiamondUI);

    public void UpdateEnergy() => Scale(EnergyUI);

    public void ShowEnergyUI(bool enable) => EnergyUI.Active = enable;

    /// <summary>The two counters lead to the shop only in the menu.</summary>
    public void CoinDiamondUI(bool isMenu)
    {
        daucongCoin.Active = daucongDiamond.Active = isMenu;
        CoinUI.Get<Image>().TakesPointer = DiamondUI.Get<Image>().TakesPointer = isMenu;
    }

    /// <summary>Flashes the energy counter, takes the run's energy off it, and then puts it away.</summary>
    public void UseEnergy()
    {
        UpdateEnergy();
        var usual = energyTxt.Color;
        energyTxt.Color = Color.Red;
        energyTxt.TweenColor(usual, 3);

        // The run is saved as it starts, and the save spends its energy with it.
        var spend = GameManager.Instance.Promise(ECash.Energy, -1, EnergySpendDelay);
        Tweens.Delay(EnergySpendDelay, () =>
        {
            GameManager.Instance.UpdateEnergyAnim(0);
            EnergyManager.Instance.UseEnergy();
            GameManager.Instance.Fulfil(spend, -1, flight: null);
            Tweens.Delay(0.5f, () => ShowEnergyUI(false));
        });
    }
}
