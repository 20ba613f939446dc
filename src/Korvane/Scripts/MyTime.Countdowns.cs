/*
 * Runs countdowns as routines that write the remaining time on labels once a second. CountDownOnce
 * serves a fixed target and ends with onDone, while CountDownAgainAndAgain aims at one day
 * boundary after another. Both read the clock when they set their target and then subtract what
 * Tick reports, so a clock rebased meanwhile does not disturb a running count. Tick relies on
 * isPauseApp and timePauseApp, which the resume code sets.
 */
namespace Korvane;

public sealed partial class MyTime
{
    /// <summary>Counts down on the labels. <paramref name="onStop"/> is handed null, and then the routine.</summary>
    public void CountDownTime(
        DateTime DateTimeNext, IReadOnlyList<Label> labelTime, string firstStr, string strColor, string? format,
        Action? onDone = null, MyIntEvent? onIntEvent = null, Action<Routine?>? onStop = null,
        bool isAutoNextFormat = false, bool isMinFormatMS = false, bool isByUTC = false) =>
        StartCountdown(onStop, TimeCountDown(
            DateTimeNext, labelTime, firstStr, strColor, format,
            onDone, onIntEvent, isAutoNextFormat, isMinFormatMS, isByUTC));

    /// <summary>The same on one label, and on its clone if there is one.</summary>
    public void CountDownTime(
        DateTime DateTimeNext, Label labelTime, string firstStr, string strColor, string? format,
        Label? labelTimeClone = null,
        Action? onDone = null, MyIntEvent? onIntEvent = null, Action<Routine?>? onStop = null,
        bool isAutoNextFormat = false, bool isMinFormatMS = false, bool isByUTC = false) =>
        StartCountdown(onStop, TimeCountDown(
            DateTimeNext, labelTime, firstStr, strColor, format, labelTimeClone,
            onDone, onIntEvent, isAutoNextFormat, isMinFormatMS, isByUTC));

    public IEnumerator<Wait> TimeCountDown(
        DateTime DateTimeNext, IReadOnlyList<Label> labelTime, string firstStr, string strColor, string? format,
        Action? onDone = null, MyIntEvent? onIntEvent = null,
        bool isAutoNextFormat = false, bool isMinFormatMS = false, bool isByUTC = false)
    {
        // The face is built at once, but CountDownOnce is an iterator: no label changes until the
        // returned routine is run.
        var face = new CountdownFace(
            labelTime, Twin: null, firstStr + strColor,
            span => DisplayTime(span, format, isAutoNextFormat, isMinFormatMS));
        return CountDownOnce(DateTimeNext, face, onDone, onIntEvent, isByUTC);
    }

    public IEnumerator<Wait> TimeCountDown(
        DateTime DateTimeNext, Label labelTime, string firstStr, string strColor, string? format,
        Label? labelTimeClone = null, Action? onDone = null, MyIntEvent? onIntEvent = null,
        bool isAutoNextFormat = false, bool isMinFormatMS = false, bool isByUTC = false)
    {
        // The clone receives the same text, but is neither activated with the label nor asked
        // whether it is shown.
        var face = new CountdownFace(
            [labelTime], labelTimeClone, firstStr + strColor,
            span => DisplayTime(span, format, isAutoNextFormat, isMinFormatMS));
        return CountDownOnce(DateTimeNext, face, onDone, onIntEvent, isByUTC);
    }

    /// <summary>Counts down to each midnight in turn, for as long as the label is shown.</summary>
    public void CountDownTimeToNextDay(
        Label labelTime, string firstStr, string strColor, Label? labelTimeClone = null, Signal? onNextDay = null,
        bool isAutoNextFormat = false, bool isByUTC = false)
    {
        var face = new CountdownFace(
            [labelTime], labelTimeClone, firstStr + strColor, span => DisplayTime(span, null, isAutoNextFormat));
        StartRoutine(CountDownAgainAndAgain(face, daysAhead: _ => 1, "New Day!!", onNextDay, isByUTC));
    }

    /// <summary>Counts down to the start of each Monday in turn, for as long as the label is shown.</summary>
    public void CountDownTimeToNextWeek(
        Label labelTime, string firstStr, string strColor, Label? labelTimeClone = null, Signal? onNextWeek = null,
        bool isByUTC = false)
    {
        // The format is chosen anew at each write, so the display switches by itself when less
        // than a whole day is left.
        var face = new CountdownFace(
            [labelTime], labelTimeClone, firstStr + strColor,
            span => DisplayTime(span, span.Days >= 1 ? formatTimeSpan : null));
        StartRoutine(CountDownAgainAndAgain(face, DaysToNextMonday, "New Week!!", onNextWeek, isByUTC));
    }

    private void StartCountdown(Action<Routine?>? onStop, IEnumerator<Wait> countdown)
    {
        // The null comes before the new countdown is started, and the routine that follows is the
        // caller's handle for stopping it.
        onStop?.Invoke(null);
        var routine = StartRoutine(countdown);
        onStop?.Invoke(routine);
    }

    private IEnumerator<Wait> CountDownOnce(
        DateTime target, CountdownFace face, Action? onDone, MyIntEvent? onIntEvent, bool isByUTC)
    {
        face.Show();
        var remaining = target - Now(isByUTC);
        while (true)
        {
            // Raised and written before the test for the end, so the last, negative value goes out
            // too. From 1.5 s the labels get 1.5, 0.5 and -0.5, and the listeners 1, 0 and 0. A
            // target already past is written once, and onDone follows directly.
            onIntEvent?.Raise((int)remaining.TotalSeconds);
            face.Write(remaining);
            if (remaining < TimeSpan.Zero)
                break;

            foreach (var wait in Tick(passed => remaining -= passed))
                yield return wait;
        }

        onDone?.Invoke();
    }

    private IEnumerator<Wait> CountDownAgainAndAgain(
        CountdownFace face, Func<DateTime, int> daysAhead, string news, Signal? onReached, bool isByUTC)
    {
        while (true)
        {
            face.Show();
            var now = Now(isByUTC);
            // At 22:30 with one day ahead, this is 1 h 30 min.
            var remaining = now.Date.AddDays(daysAhead(now)) - now;
            // Zero still counts as remaining, so the loop runs beyond the boundary and the next
            // reading of the clock normally falls in the new day. Stopping at zero could aim at
            // the same boundary twice.
            while (remaining >= TimeSpan.Zero)
            {
                // A hidden label ends the routine for good, without news or signal; showing it
                // again does not restart the count.
                if (!face.IsShown)
                    yield break;

                face.Write(remaining);
                foreach (var wait in Tick(passed => remaining -= passed))
                    yield return wait;
            }

            Log.Info(news);
            onReached?.Raise();
        }
    }

    /// <summary>Waits a second, and out any resume, and then tells how much time that stood for.</summary>
    private IEnumerable<Wait> Tick(Action<TimeSpan> onPassed)
    {
        // Real time is measured as well as counted, and the larger wins. An ordinary tick of 1.02
        // s is floored to 1; if 12.7 s went by and the pause accounts for only 3, 12 is reported
        // instead of 4.
        var (startedAt, seconds) = (Clock.RealTime, 1.0);
        yield return Wait.RealSeconds(1);

        if (isPauseApp)
        {
            // Until the resync finishes, timePauseApp holds the moment the pause began, not its
            // length, so it must not be added earlier.
            yield return Wait.Until(() => !isPauseApp);
            seconds += timePauseApp;
        }

        // The pause's length leaves out a full-screen ad, and all but the last of several pauses in quick succession.
        onPassed(TimeSpan.FromSeconds(Math.Max(seconds, Math.Floor(Clock.RealTime - startedAt))));
    }
}
