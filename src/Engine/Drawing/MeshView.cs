namespace Lanemarch.Engine;

/// <summary>Shows a mesh at its object's place. Views of the same mesh and material are drawn in one call.</summary>
public sealed class MeshView : Component
{
    public MeshView()
    {
    }

    public MeshView(Mesh mesh, Material material) => (Mesh, Material) = (mesh, material);

    public Mesh? Mesh { get; set; }
    public Material? Material { get; set; }

    public Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Owner.WorldMatrix);

    private protected override void RunningChanged() => KeepIn(Stage.Meshes, this);
}
