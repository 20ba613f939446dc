namespace Korvane;

public sealed partial class MyTime
{
    private const float ResyncSeconds = 1.5f;
    private const float ResumeRetryPause = 0.5f;
    private const int ToleratedDriftSeconds = 60;

    /// <summary>True from a resume until the clock has synchronised again.</summary>
    public bool isPauseApp;

    /// <summary>During a pause, the real time when it began. Afterwards, its length with the resync.</summary>
    public float timePauseApp;

    // The notice that comes with the launch is no resume.
    private bool isFirst;

    private Routine? resync;

    protected override void OnPauseChanged(bool pause)
    {
        if (!isFirst)
        {
            isFirst = true;
        }
        else if (pause)
        {
            timePauseApp = RealTime;
        }
        else
        {
            resync?.Stop();
            isPauseApp = true;
            if (isAllowGetTimeOnline)
                ResyncOnline();
            else
                resync = StartRoutine(ResyncOffline());
        }
    }

    private IEnumerator<Wait> ResyncOffline()
    {
        var drift = (long)(GetCurrentTime() - Clock.LocalNow).TotalSeconds;
        if (Math.Abs(drift) > ToleratedDriftSeconds)
            Log.Error("Phát hiện hack time bằng cách chỉnh setting!");

        yield return Wait.RealSeconds(ResyncSeconds);
        FinishResync();
    }

    private void ResyncOnline()
    {
        var resumedAt = RealTime;
        StartRoutine(GetTimeOnline(ResumeRetryPause, time =>
            Tweens.Delay(Math.Max(0, ResyncSeconds - (RealTime - resumedAt)), () =>
            {
                Rebase(time);
                FinishResync();
            })));
    }

    private void FinishResync() => (isPauseApp, timePauseApp) = (false, RealTime - timePauseApp);
}
