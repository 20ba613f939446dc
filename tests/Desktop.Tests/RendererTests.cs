/*
 * Checks the renderer by the pixels it makes and by its counts of draw calls and triangles. A test
 * sets up a Studio and a HeadlessHost, spawns objects, and has the studio draw them, either to
 * read Counts or to look at single pixels of a photograph. Panel builds meshes for a scene with a
 * camera, and Element builds rectangles on a canvas. A pixel covers ten units of the game's
 * screen, whose middle is at pixel (54, 96).
 */
using SkiaSharp;

namespace Lanemarch.Desktop.Tests;

/// <summary>The photographs are a tenth of the game's screen: 108 x 192, with y counting down.</summary>
public sealed class RendererTests
{
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Two triangles with a shared diagonal, 2 units wide and high. Their winding decides which
    /// side is the front, so reordering the indices can make the panels vanish.
    /// </summary>
    private static readonly Mesh Square =
        new([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);

    [WindowFact]
    public void Meshes_hide_and_tint_each_other_by_depth_and_show_no_backs()
    {
        using var studio = new Studio(108, 192);
        using var host = WithCamera();
        // Spawned first although it lies in front: blending must wait until the red behind it is
        // drawn. Black at 0.6 lets 0.4 of the red through, and 255 * 0.4 = 102.
        host.Spawn(Panel(new Color(0, 0, 0, 0.6f), Blending.Translucent).At(-1, 0, 4));
        host.Spawn(Panel(Color.White, Blending.Translucent).At(0, 0, 7));
        // Nearest to the camera but turned round, so it would cover the others if backs were
        // drawn.
        host.Spawn(Panel(Blue).At(0, 0, 2).Turned(0, 180, 0));
        // A negative scale mirrors the triangles and so reverses their winding. The panel must
        // still count as seen from the front.
        host.Spawn(Panel(Color.Red).At(0, 0, 5).Scaled(new Vector3(-1, 1, 1)));
        host.Spawn(Panel(Blue).At(0, 0, 6));

        using var photograph = studio.Photograph();

        Assert.Equal([new(102, 0, 0), SKColors.Red], [photograph.GetPixel(44, 96), photograph.GetPixel(64, 96)]);
    }

    [WindowFact]
    public void A_crowd_takes_one_call_and_what_is_out_of_view_or_covered_takes_none()
    {
        using var studio = new Studio(108, 192);
        using var host = WithCamera();
        studio.Draw();
        var empty = studio.Renderer.Counts;

        // The first 30 panels stand at depths 10 to 24.5, and the other 20 behind the camera at
        // -30 to -49. Thirty panels of two triangles add 60, in one call although their colours
        // differ.
        for (var i = 0; i < 50; i++)
            host.Spawn(Panel(new Color(i / 50f, 0, 0)).At(0, 0, i < 30 ? 10 + i / 2f : -i));
        studio.Draw();
        Assert.Equal(new DrawCounts(empty.DrawCalls + 1, empty.Triangles + 30 * 2), studio.Renderer.Counts);

        // An opaque image over the whole screen leaves its own two triangles as the only thing
        // drawn, so even the cost of the empty scene goes.
        host.Spawn(new SceneObject("Cover").With(new UiRect(), new Canvas(), new Image()));
        studio.Draw();
        Assert.Equal(new DrawCounts(1, 2), studio.Renderer.Counts);
    }

    [WindowFact]
    public void Canvases_are_drawn_by_order_clipped_filled_and_masked()
    {
        using var studio = new Studio(108, 192);
        using var host = new HeadlessHost();
        var mask = new Material { Shading = Shading.CircleMask, ["_Radius"] = 0.5f };
        var bar = Element(800, 800, new Image { Color = Color.Red, Fill = 0.5f });
        // Spawned before the canvas that it must cover, so that Order and not the order of
        // spawning decides.
        host.Spawn(Element(0, 0, new Canvas { Order = 1 }, new Image { Color = Color.Black, Material = mask }));
        // "Between" has no UiRect of its own, so layout and clipping must reach the bar through
        // it.
        host.Spawn(Element(0, 0, new Canvas(), new Image { Color = Blue }).AddChildren(
            Element(800, 200, new ClipRect()).AddChildren(new SceneObject("Between", bar))));

        using var photograph = studio.Photograph();

        // The bar spans pixels 14 to 94 and is filled up to 54, so 40 is red and 60 is not. The
        // clip reaches 10 pixels up from the middle, which cuts the bar off at y = 76. The last
        // point is 76 pixels above the middle, outside the circle, where the mask's black shows.
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Blue, SKColors.Black],
            new[] { (40, 96), (60, 96), (40, 76), (54, 20) }.Select(at => photograph.GetPixel(at.Item1, at.Item2)));
    }

    [WindowFact]
    public void A_border_keeps_its_width_and_a_bitmap_shows_its_latest_pixels_upright()
    {
        const string svg = """
            <svg xmlns="http://www.w3.org/2000/svg" width="300" height="300">
              <path d="M0 0H300V300H0" fill="red"/><path d="M100 100H200V200H100" fill="blue"/>
            </svg>
            """;
        using var studio = new Studio(108, 192);
        using var host = new HeadlessHost();
        var image = new Image { Sprite = new VectorSprite("Frame", svg, new Vector2(300), new Insets(100)) };
        host.Spawn(Element(0, 0, new Canvas(), image));
        using var framed = studio.Photograph();

        var bitmap = new BitmapSprite("Video", 1, 2);
        image.Sprite = bitmap;
        // The bitmap is drawn once before its pixels are set, so the second picture shows whether
        // a later change still arrives.
        studio.Draw();
        bitmap.SetPixels([255, 0, 0, 255, 0, 0, 255, 255]);
        using var changed = studio.Photograph();

        // The border of 100 units takes 10 pixels. Stretched with the picture it would take a
        // third of the width, 36 pixels, and the point at 20 would be red.
        Assert.Equal([SKColors.Red, SKColors.Blue], [framed.GetPixel(5, 96), framed.GetPixel(20, 96)]);
        Assert.Equal([SKColors.Red, SKColors.Blue], [changed.GetPixel(54, 10), changed.GetPixel(54, 180)]);
    }

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), Axis.Back, Color.White);

    private static HeadlessHost WithCamera()
    {
        var host = new HeadlessHost();
        host.Spawn(new Camera());
        return host;
    }

    private static SceneObject Panel(Color color, Blending blending = Blending.Opaque) => new SceneObject("Panel")
        .With(new MeshView(Square, new Material { Color = color, Blending = blending, Shading = Shading.Unlit }));

    private static SceneObject Element(float width, float height, params Component[] components) =>
        new SceneObject("Element").With(new UiRect { ExtraSize = new Vector2(width, height) }).With(components);
}
