/*
 * Runs the loading screen: `LoadScene` starts the animated text and the scene load side by side,
 * then sets both ad services going. The load routine holds the new scene back while the bar moves
 * through a timed climb, the real load progress and a wait for services, and activates it last. It
 * reads `Bridge`, so the bridge's instance must exist before `LoadScene` is called. One instance
 * is kept in `instance`, and a later duplicate removes itself.
 */
using Korvane.Bridge;
using Oqa;

namespace Korvane;

/// <summary>Leads from the launch to the game's first scene, behind a bar, while the services settle.</summary>
public sealed partial class LoadingManager : Behaviour
{
    private const int GameScene = 1;
    private const float StepSeconds = 0.01f;
    private const float Loaded = 0.9f;
    private const float AlmostDone = 0.99f;

    private static readonly string[] LoadingWords = ["Loading   ", "Loading.  ", "Loading.. ", "Loading..."];

    public Label? txtLoading;
    public Label? txtProgress;
    public Slider? progress;
    public Image? progessValue;
    public Routine? textRoutine;

    public static LoadingManager instance { get; private set; } = null!;

    private static BridgeController Bridge => BridgeController.instance;

    public void LoadScene()
    {
        if (txtLoading.Exists())
            textRoutine = StartRoutine(TextLoading());

        StartRoutine(LoadAsyncGame(GameScene));
        Bridge.AdsManager.InitializedMax();
        Bridge.Admob.InitializeAds();
    }

    protected override void OnCreated()
    {
        if (instance.Exists())
            RemoveFromOwner();
        else
            instance = this;
    }

    protected override void OnFirstFrame()
    {
        App.KeepsScreenAwake = true;
        App.TargetFrameRate = 60;
        ShowProgress(0);
    }

    private IEnumerator<Wait> TextLoading()
    {
        for (var index = 0; ; index = (index + 1) % LoadingWords.Length)
        {
            txtLoading?.Text = LoadingWords[index];
            yield return Wait.Seconds(0.6f);
        }
    }

    private IEnumerator<Wait> LoadAsyncGame(int scene)
    {
        yield return Wait.EndOfFrame;
        var load = Scenes.Load(scene, LoadMode.Single);
        // Without this the scene could take over as soon as it had loaded, before the services and
        // the splash gate below were done.
        load.AllowActivation = false;

        // The climb ends at a random share of the bar. With 0.3, step 50 shows 15% and step 100
        // shows 30%, after about a second of waits.
        var process0 = Dice.Between(0.08f, 0.58f);
        for (var i = 0; i <= 100; i++)
        {
            ShowProgress(Math.Clamp(i * 0.01f, 0, 1) * process0);
            yield return Wait.Seconds(StepSeconds);
        }

        do
        {
            ShowProgress(load.Progress);
            yield return Wait.NextFrame;
        }
        while (load.Progress < Loaded);

        ShowProgress(AlmostDone);
        // All three conditions must hold in the same frame before the splash gate is entered, and
        // until then the bar rests at 99%.
        while (!ConnectInternetManager.instance.Exists() || !RemoteConfig.instance.Exists() || !Bridge.isCheckFirebase)
            yield return Wait.NextFrame;

        foreach (var wait in PassSplashGate())
            yield return wait;

        for (var i = 0; i < 10; i++)
        {
            // The last step adds 9 * 0.01 * 0.00999999, about 0.0009, so the text still rounds to
            // 99%.
            ShowProgress(AlmostDone + i * 0.01f * 0.00999999f);
            yield return Wait.Seconds(StepSeconds);
        }

        Log.Info("Active!");
        load.AllowActivation = true;
        Bridge.isLoadGameSuccess = true;
        Bridge.ShowBanner();
    }

    private void ShowProgress(float value)
    {
        progress?.Value = Math.Max(value, 0);
        progessValue?.Fill = value;
        txtProgress?.Text = $"{value * 100:0.}%";
    }
}
