using Silk.NET.OpenGL;

namespace Lanemarch.Desktop;

/// <summary>
/// Draws what is on the stage, and changes nothing there. What it keeps on the graphics card ends with the context.
/// </summary>
public sealed class Renderer
{
    private readonly Gpu gpu;
    private readonly Atlas atlas;
    private readonly PictureStore pictures;
    private readonly WorldPass world;
    private readonly ScreenPass screen;

    public Renderer(GL gl)
    {
        gpu = new Gpu(gl);
        atlas = new Atlas(gpu);
        pictures = new PictureStore(gpu, atlas);

        var letters = new LetterStore(atlas);
        var shaders = new QuadShaders(gpu);
        world = new WorldPass(gpu, pictures, new CanvasPainter(new QuadBatch(gpu, shaders), pictures, letters));
        screen = new ScreenPass(new CanvasPainter(new QuadBatch(gpu, shaders), pictures, letters));
    }

    /// <summary>The figures of the latest frame.</summary>
    public DrawCounts Counts => gpu.Counts;

    /// <summary>Whether a large picture may be coarse in its first few frames, so that none of them is late.</summary>
    public bool SharpensLater
    {
        get => pictures.SharpensLater;
        init => pictures.SharpensLater = value;
    }

    /// <summary>Draws the game's screen into a part of the bound framebuffer, and leaves the rest black.</summary>
    public void Draw(StageSet stage, PixelRect viewport)
    {
        gpu.BeginFrame(viewport);
        atlas.BeginFrame();
        pictures.BeginFrame();

        var coversWorld = screen.Collect(stage);
        if (!coversWorld)
            world.Draw(stage);
        screen.Draw();
    }

    /// <summary>Has the driver compile now what it would otherwise compile at the first shot or spark.</summary>
    public void Rehearse() => world.Rehearse();
}
