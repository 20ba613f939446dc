namespace Lanemarch.Scripts;

/// <summary>The panel at the end of a run: its takings after a defeat, or the era that a win has opened.</summary>
public sealed class UIGameOver : Behaviour
{
    /// <summary>The view of a defeat.</summary>
    public required SceneObject Defead;

    public required SceneObject WatchAdBtn;
    public required UIWinEra uiWinEra;
    public required Label coinInGameTxt;
    public required Label diamondInGameTxt;
    public required Label diamondTxt;
    public required Label energyTxt;

    public void GameOver(bool isWin, int goldInGame, int diamondInGame)
    {
        WatchAdBtn.Active = true;
        (Defead.Active, uiWinEra.Owner.Active) = (!isWin, isWin);
        AudioManager.Instance.PlayMusic(isWin ? ESoundName.victory : ESoundName.lose, isLoop: false);
        if (isWin)
        {
            uiWinEra.Win();
            UIManager.ShowTextNumber(UIWinEra.EnergyReward, energyTxt);
            UIManager.ShowTextNumber(UIWinEra.DiamondReward, diamondTxt);
        }
        else
        {
            UIManager.ShowTextNumber(goldInGame, coinInGameTxt);
            UIManager.ShowTextNumber(diamondInGame, diamondInGameTxt);
        }
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.G))
            GameOver(isWin: true, goldInGame: 100, diamondInGame: 50);
    }
}
