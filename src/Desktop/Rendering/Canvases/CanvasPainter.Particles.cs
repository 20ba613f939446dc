namespace Lanemarch.Desktop;

internal sealed partial class CanvasPainter
{
    /// <summary>Paints a particle at the origin of a space. Its size is the longer side of its picture.</summary>
    public void PaintParticle(in Particle particle, in Matrix4x4 toClip, float opacity)
    {
        var sprite = particle.Emitter.Sprite;
        var scale = particle.Size / Math.Max(sprite.Size.X, sprite.Size.Y);
        var patch = pictures.Find(sprite, new Vector2(PixelsPerUnit(toClip).X * scale));

        // A premultiplied colour without opacity is added to what is behind it.
        var tint = Premultiplied(particle.Color) * opacity;
        if (particle.Emitter.Glows)
            tint.W = 0;

        var turned = Matrix4x4.CreateRotationZ(float.DegreesToRadians(particle.Angle)) * toClip;
        quads.Add(turned, new Rect(-sprite.Size * scale / 2, sprite.Size * scale), patch.Texture, patch.Uv, tint);
    }
}
