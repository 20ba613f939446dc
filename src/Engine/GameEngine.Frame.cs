using System.Collections.Concurrent;

namespace Lanemarch.Engine;

public sealed partial class GameEngine
{
    private readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Hands work to the main thread, for the start of the next frame. Any thread may call this.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Runs one frame, as long as the time that has passed since the last.</summary>
    /// <param name="draw">Called when the frame is ready to be looked at. It must change nothing.</param>
    public void RunFrame(Action? draw = null)
    {
        if (App.IsPaused)
            return;

        Clock.BeginFrame(standStill: Scenes.AreHeld);
        Input.BeginFrame();
        RunPostedWork();
        Clock.FinishDueWaits();

        if (Scenes.AreHeld)
            StepOverlay();
        else
            StepScenes();

        Destruction.Flush();
        draw?.Invoke();

        if (!Scenes.AreHeld)
            Routines.ResumeAtEndOfFrame();
        Prefs.Retry.SaveIfChanged();
        Prefs.Retry.Tick(Clock);
    }

    /// <summary>
    /// Called now and then during a pause, in which no frame runs, for the services that go on and for the writes
    /// that the disk refused.
    /// </summary>
    public void Idle()
    {
        App.AnnounceIdle();
        Prefs.Retry.Tick(Clock);
    }

    public void SetPaused(bool paused)
    {
        if (App.IsPaused == paused)
            return;

        App.IsPaused = paused;
        Input.ReleaseAll();
        Behaviours.Announce(behaviour => behaviour.OnPauseChanged(paused));
        App.AnnouncePause();
        Prefs.Save();
        Files.Finish();
    }

    public void SetFocused(bool focused)
    {
        if (App.HasFocus == focused)
            return;

        App.HasFocus = focused;
        Behaviours.Announce(behaviour => behaviour.OnFocusChanged(focused));
    }

    private void RunPostedWork()
    {
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var work); waiting--)
            Log.Guard(work);
    }

    private void StepScenes()
    {
        Scenes.AdvanceOperations();
        Behaviours.RunFirstFrames();

        while (Clock.TakePhysicsStep())
            StepPhysics();

        Pointer.Route();
        Behaviours.RunFirstFrames();
        Behaviours.Frame.Run();
        Timers.RunDue();
        Routines.Resume();
        Tweens.Advance();

        foreach (var player in ClipPlayers)
            player.Advance(Clock.Delta);
        foreach (var effect in Stage.Effects)
            effect.Advance(Clock.Delta);

        Behaviours.RunFirstFrames();
        Behaviours.LateFrame.Run();
    }

    private void StepPhysics()
    {
        Clock.IsSimulating = true;
        Behaviours.PhysicsStep.Run();
        Physics.Simulate();
        Clock.IsSimulating = false;

        Physics.DeliverContacts();
        Behaviours.RunFirstFrames();
    }

    private void StepOverlay()
    {
        Pointer.Route();
        Behaviours.RunFirstFrames(onlyIn: Scenes.Overlay);
        Behaviours.Frame.Run(onlyIn: Scenes.Overlay);
    }
}
