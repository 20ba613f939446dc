using TamskMobileAds;

namespace Korvane.Bridge;

/// <summary>The one door through which the game reaches ads, analytics, settings, links and the test mode.</summary>
public sealed partial class BridgeController : Behaviour
{
    private const int TestModeFingers = 3;

    public required MaxManager AdsManager;
    public required AdmobController Admob;
    public required AnalyticsManager analytics;
    public required CommunityController Communnity;
    public Camera? cam;

    /// <summary>The analytics platform has passed its dependency check.</summary>
    public bool isCheckFirebase;

    /// <summary>The game's first scene has been let in.</summary>
    public bool isLoadGameSuccess;

    /// <summary>The number of this launch, counted from 1.</summary>
    public int amountOpen;

    public static BridgeController instance { get; private set; } = null!;

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            Owner.Inactive().Destroy();
            return;
        }

        instance = this;
        Scenes.KeepAcrossLoads(Owner);
    }

    protected override void OnFirstFrame() => StartRoutine(Start());

    private IEnumerator<Wait> Start()
    {
        amountOpen = Prefs.GetInt(LaunchCountKey) + 1;
        Prefs.SetInt(LaunchCountKey, amountOpen);
        if (cam.Exists())
        {
            CameraAspectGame = cam.Aspect;
            Log.Error($" aspect : {CameraAspectGame}");
        }

        StampAdClocks();

        while (Input.TouchCount == 0)
            yield return Wait.NextFrame;

        var fingersInUpperHalf = Input.Touches.Count(touch => touch.Y > Screen.Height / 2);
        IsDeviceTest = false;
        if (fingersInUpperHalf == TestModeFingers)
            ChangeTestMode();
    }
}
