/*
 * Groups the child meshes by material on the first frame, adds one combined mesh per group to the
 * owner, and switches the source objects off.
 */
namespace Lanemarch.Scripts;

/// <summary>Merges the meshes below it into one per material, which are cheaper to draw.</summary>
public sealed class AutoCombiner : Behaviour
{
    protected override void OnFirstFrame()
    {
        // A matrix without an inverse, as with a zero scale, leaves the children unmerged.
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
            return;

        var views = Owner.FindAllInChildren<MeshView>()
            .FindAll(view => view.Owner != Owner && view is { Mesh: not null, Material: not null });

        foreach (var alike in views.GroupBy(view => view.Material!))
        {
            var mesh = Mesh.Combine(alike.Select(view => (view.Mesh!, view.Owner.WorldMatrix * toLocal)));
            Owner.Add(new MeshView(mesh, alike.Key));
        }

        foreach (var view in views)
            (view.Enabled, view.Owner.Active) = (false, false);
    }
}
