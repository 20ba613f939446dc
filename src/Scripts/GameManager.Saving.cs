using Assets.Scripts.Save;

namespace Lanemarch.Scripts;

public sealed partial class GameManager
{
    // A save that could not be opened may be perfectly good, so nothing may be written over it.
    private bool saveIsOffLimits;

    /// <summary>Writes the record. A failure is logged, and made up for by the next save.</summary>
    public void SaveData()
    {
        if (saveIsOffLimits)
            return;

        try
        {
            // Every stack of coins saves, and a run would stutter if it waited for the disk.
            if (gameState == GameState.Playing && !App.IsPaused)
                SaveSystem.SavePlayerSoon(playerData);
            else
                SaveSystem.SavePlayer(playerData);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Error($"The game could not be saved: {exception.Message}");
        }
    }

    public void LoadData()
    {
        playerData = ReadRecord();
        playerData.IsFreeDiamond = false;
        if (playerData.Cards.Count == 0)
            playerData.InitCard();

        UpdateGoldAnim(0);
        UpdateDiamondAnim(0);
        UIManager.Instance.SetLevel(playerData.NumberOfPlay);
        playerData.CheckNewDay();
        SaveData();
    }

    /// <summary>A pause may be the last thing that the game hears, so all that is in flight is banked.</summary>
    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
            return;

        ObjectPool.Instance.LandEverything();
        SaveData();
    }

    private PlayerData ReadRecord()
    {
        try
        {
            return SaveSystem.LoadPlayer();
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            saveIsOffLimits = true;
            App.Fail($"The saved game in {SaveSystem.FilePath} cannot be opened: {exception.Message}");
            return PlayerData.NewGame();
        }
    }
}
