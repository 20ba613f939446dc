namespace Korvane;

/// <summary>A debugging aid that throws on its first frame and on every 61st after it.</summary>
public sealed class CrashlyticsTester : Behaviour
{
    private int updatesBeforeException;

    protected override void OnFirstFrame() => updatesBeforeException = 0;

    protected override void OnFrame()
    {
        if (updatesBeforeException <= 0)
        {
            updatesBeforeException = 60;
            throw new Exception("test exception please ignore");
        }

        updatesBeforeException--;
    }
}
