using static SDL.SDL3;

namespace Lanemarch.Desktop;

/// <summary>Holds frames to a rate where the display does not. A late frame is not made up for by a rush.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong due;

    /// <summary>Sleeps until the next frame is due. A rate that is not positive sets no limit.</summary>
    public void Wait(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        due = Math.Max(now, framesPerSecond > 0 ? due + NanosecondsPerSecond / (ulong)framesPerSecond : 0);
        if (due > now)
            SDL_DelayNS(due - now);
    }
}
