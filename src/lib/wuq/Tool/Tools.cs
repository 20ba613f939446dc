namespace lib.wuq.Tool;

/// <summary>The click gate, which refuses a button's clicks for a span of wall-clock time after one it took.</summary>
public static class Tools
{
    /// <summary>The delay of the library's own buttons, in seconds.</summary>
    internal const float ClickDelay = 0.2f;

    private static readonly List<Behaviour> DelayButtons = [];

    /// <summary>True when the click is accepted. A refused click does not prolong the delay.</summary>
    public static bool CanClick(Behaviour button, float timeDelay)
    {
        if (DelayButtons.Contains(button))
        {
            Log.Info($"Click chậm thôi: {button.Owner.Name}");
            return false;
        }

        DelayButtons.Add(button);
        DelayCallBack(() => DelayButtons.Remove(button), timeDelay);
        return true;
    }

    /// <summary>Runs the action after some seconds of wall-clock time, or at once if under a millisecond.</summary>
    public static void DelayCallBack(Action? action, float time)
    {
        if (action is null)
            return;

        var milliseconds = (int)(time * 1000);
        if (milliseconds == 0)
            action();
        else
            Clock.After(TimeSpan.FromMilliseconds(milliseconds), action);
    }
}
