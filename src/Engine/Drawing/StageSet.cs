namespace Lanemarch.Engine;

/// <summary>Everything that is seen and heard right now. The renderer and the sound output only read it.</summary>
public sealed class StageSet
{
    public Roster<Camera> Cameras { get; } = new();
    public Roster<MeshView> Meshes { get; } = new();
    public Roster<Canvas> Canvases { get; } = new();
    public Roster<SoundSource> Sounds { get; } = new();

    /// <summary>The particle effects that are playing.</summary>
    public Roster<ParticleEffect> Effects { get; } = new();

    public Sky Sky { get; set; } = new();

    /// <summary>The camera that the world is seen through: the one that has been running longest.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in Cameras)
                return camera;
            return null;
        }
    }
}
