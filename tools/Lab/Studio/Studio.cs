using Lanemarch.Desktop;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Lanemarch.Lab;

/// <summary>
/// Photographs the running engine with the real renderer, through a hidden window. One studio serves any number of
/// engines in turn, on the thread that made it.
/// </summary>
public sealed class Studio : IDisposable
{
    private readonly VirtualDisplay? display;
    private readonly GameWindow window;
    private readonly PixelRect viewport;
    private readonly uint multisampled;
    private readonly uint resolved;
    private readonly Action<PixelRect> paintStage;

    public Studio(int width = 540, int height = 960)
    {
        if (OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
        {
            display = new VirtualDisplay();
            SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, overwrite: 1);
        }

        window = new GameWindow();
        viewport = new PixelRect(0, 0, width, height);
        (multisampled, resolved) = (NewFramebuffer(samples: 4), NewFramebuffer(samples: 0));
        Renderer = new Renderer(Gl);
        paintStage = area => Renderer.Draw(Stage, area);
    }

    public Renderer Renderer { get; }
    public GL Gl => window.Gl;

    /// <summary>The display that it had to start, if the machine has none.</summary>
    public string? OwnDisplay => display?.Name;

    /// <summary>Draws the stage as it is now, and waits until that is done.</summary>
    public void Draw() => Draw(paintStage);

    /// <summary>Draws something else in the stage's place, and waits until that is done.</summary>
    public void Draw(Action<PixelRect> paint)
    {
        var (width, height) = (viewport.Width, viewport.Height);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
        paint(viewport);

        // Upside down, since a bitmap begins with its top row.
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        Gl.BlitFramebuffer(
            0, 0, width, height, 0, height, width, 0, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        Gl.Finish();
    }

    public SKBitmap Photograph()
    {
        Draw();
        var bitmap = new SKBitmap(viewport.Width, viewport.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        var (width, height) = ((uint)bitmap.Width, (uint)bitmap.Height);
        Gl.ReadPixels(0, 0, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
        return bitmap;
    }

    /// <summary>Writes a photograph as a PNG file, and makes its folder if need be.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = Photograph();
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        window.Dispose();
        if (display is null)
            return;

        SDL3.SDL_unsetenv_unsafe("DISPLAY");
        display.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private uint NewFramebuffer(uint samples)
    {
        var framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        return framebuffer;

        void Attach(FramebufferAttachment attachment, InternalFormat format)
        {
            var buffer = Gl.GenRenderbuffer();
            Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            Gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer, samples, format, (uint)viewport.Width, (uint)viewport.Height);
            Gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        }
    }
}
