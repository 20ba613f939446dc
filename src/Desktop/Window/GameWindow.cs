using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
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
        SetHints();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotRunException("Lanemarch needs a display, and none could be opened.");
        if (!TryOpen(samples: 4) && !TryOpen(samples: 0))
            throw new CannotRunException($"Lanemarch needs OpenGL 3.3, which is not available: {SDL_GetError()}");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The window's pixels that show the game's screen.</summary>
    public PixelRect Viewport => Pixels.Letterbox(Screen.Aspect);

    /// <summary>In the units that the mouse is reported in, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public bool KeepsScreenAwake
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            field = value;
        }
    }

    private PixelRect Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new PixelRect(0, 0, width, height);
        }
    }

    /// <summary>The game's screen pixel at a point given as shares of the window, from its upper left.</summary>
    public Vector2 ToScreen(Vector2 share) =>
        (new Vector2(share.X, 1 - share.Y) * Pixels.Size - Viewport.Min) / Viewport.Size * Screen.Size;

    public void Show()
    {
        SDL_ShowWindow(window);

        // A frame that is a little late is better shown torn than held back for a whole refresh.
        if (!SDL_GL_SetSwapInterval(-1))
            SDL_GL_SetSwapInterval(1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        Present();
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void SetIcon(SKBitmap premultiplied)
    {
        using var icon = premultiplied.Unpremultiplied();
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void SetHints()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // With the X input extension, SDL reports every press of the X server's own test device twice, and one read
        // late on a busy machine cannot be told from a real second press. A touch screen then acts as the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0");

        // Looking for a Wayland session where there is none prints an error to the terminal.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    private static int FirstHeight()
    {
        // The rest is left to the title bar.
        const float shareOfDisplay = 0.94f;

        var display = SDL_GetPrimaryDisplay();
        var wanted = TallestAtFirst * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        var fitting = SDL_GetDisplayUsableBounds(display, &usable) ? usable.h * shareOfDisplay : wanted;
        return (int)Math.Min(wanted, fitting);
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
