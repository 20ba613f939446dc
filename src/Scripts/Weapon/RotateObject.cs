/*
 * Shifts its object once by the centre of its mesh, then turns it every frame unless it belongs to
 * an enemy.
 */
namespace Lanemarch.Scripts;

/// <summary>Makes a warrior's projectile tumble in flight.</summary>
public sealed class RotateObject : Behaviour
{
    public bool isEnemy;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 1000;

    protected override void OnCreated()
    {
        if (Owner.Find<MeshView>()?.Mesh is not { } mesh)
            return;

        // This step follows the world's axes and the next the object's own, so they cancel out
        // unless it is turned.
        Owner.Position += mesh.Bounds.Center;
        Owner.MoveAlongOwnAxes(-mesh.Bounds.Center);
        if (isEnemy)
            rotationSpeed = 0;
    }

    protected override void OnFrame()
    {
        if (!isEnemy)
            Owner.TurnAboutWorldAxis(Axis.Right, rotationSpeed * Clock.Delta);
    }
}
