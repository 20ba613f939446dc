using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Lanemarch.Desktop;

/// <summary>The window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Lanemarch";
    private const int TallestAtFirst = 960;
    private const int Shortest = 320;

    private SDL_Window* window;
    private SDL_GLContextState* context;

    /// <summary>Opens the window, hidden.</summary>
    /// <exception cref="CannotRunException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotRunException("Lanemarch needs a display, and none could be opened.");
        if (!TryOpen(samples: 4) && !TryOpen(samples: 0))
            throw new CannotRunException($"Lanemarch needs OpenGL 3.3, which is not available: {SDL_GetError()}");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static int FirstHeight()
    {
        // The rest is left to the title bar.
        const float shareOfDisplay = 0.94f;

        var display = SDL_GetPrimaryDisplay();
        var wanted = TallestAtFirst * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        return (int)(SDL_GetDisplayUsableBounds(display, &usable) ? Math.Min(wanted, usable.h * shareOfDisplay) : wanted);
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * GameScreen.Phone.Aspect);

    private bool TryOpen(int samples)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, Math.Sign(samples));
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);

        var height = FirstHeight();
        window = SDL_CreateWindow(Title, WidthFor(height), height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
            return false;

        SDL_SetWindowMinimumSize(window, WidthFor(Shortest), Shortest);
        context = SDL_GL_CreateContext(window);
        if (context is null)
            SDL_DestroyWindow(window);
        return context is not null;
    }
}
