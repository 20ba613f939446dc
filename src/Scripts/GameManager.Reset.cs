namespace Lanemarch.Scripts;

public sealed partial class GameManager
{
    // Covers the wait for the interstitial, in which the level loader knows of no reset yet.
    private bool menuIsDue;

    /// <summary>True from the request for a reset until the cover has left the new lane.</summary>
    public bool IsResetting => menuIsDue || LevelLoader.Instance.isloading;

    /// <summary>Returns to the menu, behind an interstitial unless the bonus ad was just watched.</summary>
    public void ResetBtn()
    {
        if (IsResetting)
            return;

        if (CheckWatchAdEndGame)
        {
            ResetGame();
            return;
        }

        menuIsDue = true;
        BridgeController.instance.ShowInterstitial("reset", new Signal(() => StartRoutine(IEResetGame())), null, false);
        SaveData();
    }

    public void ResetGame()
    {
        if (!IsResetting)
            StartRoutine(IEResetGame());
    }

    /// <summary>Returns to the menu at once, on the lane as it is.</summary>
    public void ResetMap()
    {
        PlayerController.Instance.EndGame();
        RestoreMenu();
    }

    public IEnumerator<Wait> IEResetGame()
    {
        menuIsDue = true;
        LevelLoader.Instance.LoadLevel();
        yield return Wait.Seconds(0.5f);

        menuIsDue = false;
        RestoreMenu();
        LoadMap();
    }

    private void RestoreMenu()
    {
        ObjectPool.Instance.ResetGame();
        AudioManager.Instance.ButtonClick(isInit: false);
        AudioManager.Instance.PlayGame(isMenu: true);
        cameraController.ResetCamera();
        UIManager.Instance.ResetMap();
        gameState = GameState.Menu;
        PlayerController.Instance.ResetGame();
        CapacityController.Instance.ResetGame();
    }
}
