namespace Lanemarch.Desktop;

/// <summary>
/// Draws the world: solid meshes, the sky, what lies flat on the ground, then translucent meshes and canvases from
/// far to near, and last whatever glows and the particles.
/// </summary>
internal sealed class WorldPass(Gpu gpu, PictureStore pictures, CanvasPainter canvases)
{
    /// <summary>A translucent mesh that is lower than this is a mark on the ground, such as a shadow.</summary>
    private const float FlatHeight = 0.1f;

    /// <summary>A canvas goes over the translucent meshes within this distance, as a number over its gate.</summary>
    private const float CanvasLead = 2;

    /// <summary>A canvas is not hidden by a solid mesh that is less than this far in front of it.</summary>
    private const float CanvasClearance = 0.6f;

    /// <summary>How far a canvas may reach from its root and still be drawn when that is out of view.</summary>
    private const float CanvasReach = 4;

    private readonly MeshPainter meshes = new(gpu, pictures);
    private readonly MeshQueue solid = new(capacity: 4096);
    private readonly MeshQueue flat = new();
    private readonly MeshQueue translucent = new();
    private readonly MeshQueue glowing = new();
    private readonly List<Layer> layers = [];
    private Eye eye;

    public void Draw(StageSet stage)
    {
        meshes.BeginFrame();
        if (stage.MainCamera is not { } camera)
        {
            meshes.DrawSky(stage.Sky);
            return;
        }

        eye = new Eye(camera, stage.Sky);
        foreach (var view in stage.Meshes)
            Collect(view);
        foreach (var canvas in stage.Canvases)
            Collect(canvas);

        meshes.Draw(solid, eye);
        meshes.DrawSky(stage.Sky);
        meshes.Draw(flat, eye);
        DrawLayers();
        meshes.Draw(glowing, eye);

        foreach (var effect in stage.Effects)
            Paint(effect);
        canvases.Quads.Draw(behindMeshes: true);
    }

    /// <summary>Draws nothing at all, once with each kind of surface.</summary>
    public void Rehearse()
    {
        var (nothing, picture) = (new Mesh([default], [0, 0, 0]), new BitmapSprite("Blank", 2, 2));
        foreach (var texture in new[] { picture, null })
        {
            foreach (var blending in Enum.GetValues<Blending>())
            {
                var surface = new Surface(nothing, new Material { Blending = blending, Texture = texture });
                solid.Add(surface, instance: default, rank: 0);
                solid.Add(surface with { IsFogged = true }, instance: default, rank: 0);
            }

            var patch = texture is null ? default : pictures.Find(texture, Vector2.One);
            canvases.Quads.Add(Matrix4x4.Identity, area: default, patch.Texture, patch.Uv, tint: default);
        }

        meshes.Draw(solid, new Eye { Sky = new Sky() });
        canvases.Quads.Draw(behindMeshes: true);
    }

    private void Collect(MeshView view)
    {
        if (view is not { Mesh: { } mesh, Material: { } material })
            return;

        var placement = view.Owner.DrawnMatrix;
        var box = mesh.Bounds.Transformed(placement);
        if (box.Size == Vector3.Zero || !eye.Sees(box))
            return;

        var surface = new Surface(mesh, material)
        {
            IsMirrored = placement.GetDeterminant() < 0,
            IsFogged = eye.SeesFogOn(box),
        };
        var instance = new MeshInstance(placement, material.Color);

        // Solid things go from the top down, so that the ground is shaded only where nothing stands on it.
        if (material.Blending == Blending.Opaque)
            solid.Add(surface, instance, rank: -box.Max.Y);
        else if (material.Blending == Blending.Additive)
            glowing.Add(surface, instance, rank: 0);
        else if (box.Size.Y < FlatHeight)
            flat.Add(surface, instance, rank: box.Max.Y);
        else
            layers.Add(new Layer(eye.DepthOf(box.Center), Canvas: null, surface, instance));
    }

    private void Collect(Canvas canvas)
    {
        if (!canvas.IsInWorld)
            return;

        var (place, reach) = (canvas.Owner.Position, new Vector3(CanvasReach));
        if (eye.Sees(new Bounds(place - reach, place + reach)))
            layers.Add(new Layer(eye.DepthOf(place) - CanvasLead, canvas));
    }

    /// <summary>Meshes between two canvases share their draw calls, as do canvases between two meshes.</summary>
    private void DrawLayers()
    {
        layers.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var layer in layers)
        {
            if (layer.Canvas is { } canvas)
            {
                meshes.Draw(translucent, eye);
                Paint(canvas);
            }
            else
            {
                canvases.Quads.Draw(behindMeshes: true);
                translucent.Add(layer.Surface, layer.Instance, rank: -layer.Depth);
            }
        }

        meshes.Draw(translucent, eye);
        canvases.Quads.Draw(behindMeshes: true);
        layers.Clear();
    }

    private void Paint(Canvas canvas)
    {
        var placement = canvas.Owner.DrawnMatrix;
        var toView = canvas.FacesCamera ? eye.Facing(placement.Translation, ScaleOf(placement)) : placement * eye.View;
        var shade = Color.White.WithAlpha(eye.Clearness(toView.M43));
        canvases.Paint(canvas.Owner, eye.ToClip(toView, CanvasClearance), shade);
    }

    private void Paint(ParticleEffect effect)
    {
        if (effect.Owner.Rect is not null)
            return;

        var placement = effect.Owner.DrawnMatrix;
        var scale = ScaleOf(placement).X;
        foreach (ref readonly var particle in effect.Particles)
        {
            var (place, size) = (Vector3.Transform(particle.Position, placement), particle.Size * scale);
            if (!eye.Sees(new Bounds(place - new Vector3(size), place + new Vector3(size))))
                continue;

            var toView = eye.Facing(place, new Vector3(scale));
            canvases.PaintParticle(particle, eye.ToClip(toView, Math.Max(0, size / 2)), eye.Clearness(toView.M43));
        }
    }

    private static Vector3 ScaleOf(in Matrix4x4 placement) =>
        new(placement.X.Length(), placement.Y.Length(), placement.Z.Length());

    /// <summary>A canvas or a translucent mesh, which has to be drawn after what lies behind it.</summary>
    private readonly record struct Layer(
        float Depth, Canvas? Canvas, Surface Surface = default, MeshInstance Instance = default);
}
