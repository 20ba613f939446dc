namespace lib.wuq.Tool.CombineMesh;

/// <summary>
/// Replaces the meshes on and below its object by a single one. That is in world space, so the pieces keep their
/// places when the object is at the origin.
/// </summary>
public sealed class CombineMeshExample : Behaviour
{
    public string savePath = "";

    protected override void OnFirstFrame()
    {
        List<(Mesh, Matrix4x4)> pieces = [];
        foreach (var view in Owner.FindAllInChildren<MeshView>())
        {
            if (view.Mesh is { } mesh)
                pieces.Add((mesh, view.Owner.WorldMatrix));
            view.Owner.Active = false;
        }

        Get<MeshView>().Mesh = Mesh.Combine(pieces);
        Owner.Active = true;
    }
}
