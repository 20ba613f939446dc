namespace Lanemarch.Desktop;

/// <summary>Turns the elements of canvases into quads, in hierarchy order.</summary>
internal sealed partial class CanvasPainter(QuadBatch quads, PictureStore pictures, LetterStore letters)
{
    private const float DippedScale = 0.94f;
    private const float DippedBrightness = 0.9f;

    public QuadBatch Quads => quads;

    /// <summary>Whether an image has hidden the whole screen. The quads that lay under it have been dropped.</summary>
    public bool HasCoveredScreen { get; set; }

    /// <summary>Paints an element and all below it.</summary>
    /// <param name="element">The root of a canvas, or an object in one.</param>
    /// <param name="toClip">From the element's own space to clip space.</param>
    /// <param name="shade">Multiplied with every colour.</param>
    public void Paint(SceneObject element, Matrix4x4 toClip, Color shade)
    {
        var outerClip = quads.Clip;
        if (element.Rect is { Area: var area })
        {
            if (element.Find<Button>() is { IsPressed: true, Dips: true })
            {
                toClip = Matrix4x4.CreateScale(DippedScale, new Vector3(area.Center, 0)) * toClip;
                shade *= new Color(DippedBrightness, DippedBrightness, DippedBrightness);
            }

            PaintComponents(element, area, toClip, shade);
            if (element.Find<ClipRect>() is not null)
                quads.Clip = VisiblePart(area, toClip);
        }

        for (var i = 0; i < element.Children.Count; i++)
        {
            // A canvas within a canvas is drawn in its own turn.
            if (element.Children[i] is { Active: true } child && child.Find<Canvas>() is null)
                Paint(child, LocalMatrix(child) * toClip, shade);
        }

        quads.Clip = outerClip;
    }

    private static Matrix4x4 LocalMatrix(SceneObject element) =>
        (Matrix4x4.CreateScale(element.LocalScale) * Matrix4x4.CreateFromQuaternion(element.LocalRotation)) with
        {
            Translation = element.LocalPosition,
        };

    private static Vector4 Premultiplied(Color color)
    {
        var channels = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
        return new Vector4(channels.AsVector3() * channels.W, channels.W);
    }

    private void PaintComponents(SceneObject element, Rect area, in Matrix4x4 toClip, Color shade)
    {
        for (var i = 0; i < element.Components.Count; i++)
        {
            switch (element.Components[i])
            {
                case Image { IsRunning: true, Opacity: > 0 } image when CanBeSeen(area, toClip):
                    PaintImage(image, area, toClip, image.Color * shade);
                    break;
                case Label { IsRunning: true, Opacity: > 0 } label when area.Size == default || CanBeSeen(area, toClip):
                    PaintLabel(label, area, toClip, shade);
                    break;
                case ParticleEffect effect:
                    foreach (ref readonly var particle in effect.Particles)
                        PaintParticle(particle, Matrix4x4.CreateTranslation(particle.Position) * toClip, shade.A);
                    break;
            }
        }
    }

    private bool CanBeSeen(Rect area, in Matrix4x4 toClip) => VisiblePart(area, toClip) is { Width: > 0, Height: > 0 };

    /// <summary>The pixels round an area, as far as they are not clipped.</summary>
    private PixelRect VisiblePart(Rect area, in Matrix4x4 toClip)
    {
        var (a, b) = (ToPixel(area.Min, toClip), ToPixel(new Vector2(area.Max.X, area.Y), toClip));
        var (c, d) = (ToPixel(area.Max, toClip), ToPixel(new Vector2(area.X, area.Max.Y), toClip));
        return (quads.Clip ?? quads.Viewport).Within(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    private Vector2 ToPixel(Vector2 point, in Matrix4x4 toClip)
    {
        var clip = Vector4.Transform(point, toClip);
        var share = (clip.AsVector2() / Math.Max(clip.W, 0.01f) + Vector2.One) / 2;
        return quads.Viewport.Min + share * quads.Viewport.Size;
    }

    /// <summary>How many pixels a unit along each axis of a space takes at its origin.</summary>
    private Vector2 PixelsPerUnit(in Matrix4x4 toClip)
    {
        var half = quads.Viewport.Size / 2 / Math.Max(toClip.M44, 0.01f);
        return new Vector2((toClip.X.AsVector2() * half).Length(), (toClip.Y.AsVector2() * half).Length());
    }
}
