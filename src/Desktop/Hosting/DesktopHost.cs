/*
 * Runs the frame loop on the calling thread. Each turn handles the window's events, runs an engine
 * frame that calls back into Draw, brings sound and screen-saving into line with the engine, and
 * then waits for the next frame. The loop ends when the app asks to quit or a quit signal has
 * come.
 */
using Lanemarch.Content;
using SDL;
using static SDL.SDL3;

namespace Lanemarch.Desktop;

/// <summary>Steps the engine in real time, with a window to draw in and to hear the player from.</summary>
internal sealed class DesktopHost(GameEngine engine, GameWindow window, bool devKeys) : IDisposable
{
    /// <summary>
    /// A quit signal only sets a flag and does not end the wait, so this bounds how long a paused
    /// game takes to notice it.
    /// </summary>
    private const int MillisecondsAsleep = 200;

    private readonly Renderer renderer = new(window.Gl) { SharpensLater = true };
    private readonly WindowInput input = new(window, engine.Input, devKeys);
    private readonly SoundOutput sound = new();
    private readonly FramePacer pacer = new();

    /// <summary>Launches the game and runs it to its end. However that comes, the game hears a pause first.</summary>
    public void Run(QuitSignals quitSignals)
    {
        var icon = Task.Run(() => SvgPictures.Rasterise(Pictures.Brand.WindowIcon, 128, 128));
        // The continuation runs off the frame loop, so it only posts the change to the engine.
        icon.ContinueWith(made => engine.Post(() => window.SetIcon(made.Result)), TaskScheduler.Default);

        // Made once, since converting the method at each call would allocate a delegate every
        // frame.
        Action draw = Draw;
        renderer.Rehearse();
        engine.Launch();
        try
        {
            while (!engine.App.QuitRequested && !quitSignals.Received)
            {
                HandleEvents();
                engine.RunFrame(draw);
                sound.Follow(engine);
                window.KeepsScreenAwake = engine.App.KeepsScreenAwake && !engine.App.IsPaused;
                pacer.Wait(engine.App.TargetFrameRate);
            }
        }
        finally
        {
            // Also reached when a frame throws. The sound follows once more, as no later frame
            // would tell it of the pause.
            engine.SetPaused(true);
            sound.Follow(engine);
        }
    }

    /// <summary>
    /// The engine and the window belong to the caller, which disposes of them after this host.
    /// </summary>
    public void Dispose() => sound.Dispose();

    private void Draw()
    {
        renderer.Draw(engine.Stage, window.Viewport);
        window.Present();
    }

    private unsafe void HandleEvents()
    {
        if (engine.App.IsPaused)
        {
            // Given null, SDL leaves the event in the queue for the loop below.
            SDL_WaitEventTimeout(null, MillisecondsAsleep);
            engine.Idle();
        }

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    engine.App.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    engine.SetPaused(true);
                    break;
                // A minimised window can come back maximised, so both events end the pause.
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    engine.SetPaused(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    engine.SetFocused(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                default:
                    input.Handle(next);
                    break;
            }
        }
    }
}
