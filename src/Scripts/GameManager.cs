using Lanemarch.Platform;

namespace Lanemarch.Scripts;

/// <summary>Owns the player record, and carries a run from the Play button to its one end.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    /// <summary>Starts out blank, because the pools read its era before the saved record is loaded.</summary>
    public PlayerData playerData = new();

    public GameState gameState;
    public int goldInGame;
    public int diamondInGame;
    public required CameraController cameraController;
    public required SceneObject cameraMain;
    public EnergyManager energyManager = null!;

    /// <summary>The ground of each era.</summary>
    public required SceneObject[] Planes;

    /// <summary>Raised on every change of the diamonds, whatever its name says.</summary>
    public Action? OnUpdateEnergy;

    /// <summary>Whether this run's bonus ad was watched, which spares the player the next interstitial.</summary>
    public bool CheckWatchAdEndGame;

    public List<Capacity> capacities = [];
    public Fire[] fires = [];
    public required Sky[] skyboxes;

    public static PlayerData Record => Instance.playerData;

    public static bool IsPlaying => Instance.gameState == GameState.Playing;

    public GameState GameState => gameState;

    public void SetGameState(GameState state) => gameState = state;

    public void PlayGame()
    {
        if (gameState != GameState.Menu || IsResetting)
            return;

        if (energyManager.currentLife <= 0)
        {
            Notice.instance?.ActiveTextAnim("Not Enough Energy!", Vector2.Zero);
            return;
        }

        if (capacities.Count == 0)
            return;

        CheckWatchAdEndGame = false;
        AudioManager.Instance.ButtonClick(isInit: false);
        playerData.NumberOfPlay++;
        foreach (var platform in capacities)
            platform.StartGame();

        (diamondInGame, gameState, goldInGame) = (0, GameState.Playing, 0);
        UIManager.Instance.PlayBtn(playerData.NumberOfPlay);
        cameraController.CameraStartGame();
        PlayerController.Instance.StartGame();
        energyManager.ShowTimeCooldown(false);

        LogEventManager.Instance.LogExpedition();
        playerData.numberPlayZone++;
        SpendUsesForRun();
        SaveData();
        BridgeController.instance.LogLevelStartWithParameter(playerData.NumberOfPlay);
    }

    /// <summary>Ends the run. The first report decides whether it was won.</summary>
    public void GameOver(bool isWin)
    {
        if (gameState == GameState.GameOver)
            return;

        gameState = GameState.GameOver;
        PlayerController.Instance.EndGame();
        if (isWin)
            WinEra();
        else
            SaveData();

        UIManager.Instance.ShowGameover(goldInGame, diamondInGame, isWin);
    }

    public void WinEra()
    {
        playerData.UpdateEra();
        playerData.NewEra();
        PromiseEraReward();
        SaveData();
    }

    /// <summary>Shows the ground and the sky of the current era.</summary>
    public void LoadMap()
    {
        var index = playerData.GetZoneNum() - 1;
        foreach (var plane in Planes)
            plane.Active = false;

        Planes[index].Active = true;
        Stage.Sky = skyboxes[index];
    }

    public void CameraStartGame() => CameraController.MoveIn(cameraMain);

    public void Vibrate(EVirate type)
    {
        if (Prefs.GetBool(UISetting.Haptic, fallback: true))
            Services.Get<IHaptics>().Pop();
    }

    protected override void OnCreated()
    {
        Services.Get<IHaptics>().Initialise();
        energyManager = Get<EnergyManager>();
        foreach (var key in KeptWithRecord)
            Prefs.Tie(key);
        LoadData();
    }

    protected override void OnFirstFrame()
    {
        Scenes.Load(LevelLoader.LaneScene, LoadMode.Additive);
        LoadMap();
        StartRoutine(WriteAtFrameEnds());
    }
}
