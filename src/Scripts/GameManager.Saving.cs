using Assets.Scripts.Save;

namespace Lanemarch.Scripts;

public sealed partial class GameManager
{
    // The preferences that must agree with the record: they reach the disk only in the same write.
    private static readonly string[] KeptWithRecord =
        [EnergyManager.CurrentEnergy, EnergyManager.LastUsedEnergyTime, DailyFreeDiamond.LastClaimDateKey];

    // A save that could not be opened may be perfectly good, so nothing may be written over it.
    private bool saveIsOffLimits;
    private bool recordChanged;

    /// <summary>
    /// Has the record written at the end of the frame, so that all that an action changes reaches the disk at once.
    /// What is under way is written as though it had landed, and the energy and the day's claim go with it.
    /// </summary>
    public void SaveData() => recordChanged = true;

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
        WriteRecord();
    }

    private IEnumerator<Wait> WriteAtFrameEnds()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (recordChanged)
                WriteRecord();
        }
    }

    /// <summary>A refusal is the engine's to log, once, and to try again until it lands.</summary>
    private void WriteRecord()
    {
        recordChanged = false;
        if (saveIsOffLimits)
            return;

        try
        {
            // Every stack of coins saves, and a run would stutter if it waited for the disk.
            var soon = gameState == GameState.Playing && !App.IsPaused;
            SaveSystem.SavePlayerTogether(Settled(), soon, SettledEnergy());
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            // The save lies in the engine's hands until a try of it lands.
        }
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
