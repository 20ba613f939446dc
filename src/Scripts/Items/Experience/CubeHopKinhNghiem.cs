namespace Lanemarch.Scripts;

/// <summary>An experience cube. Once it has fallen it flies to the army, faster and faster.</summary>
public sealed class CubeHopKinhNghiem : Behaviour
{
    private const float Reach = 0.5f;

    public bool isMoving;
    public float speed = 10;

    /// <summary>The experience that it carries.</summary>
    public float damage = 1;

    /// <summary>Takes it back once it has delivered, or its box is gone.</summary>
    public CubePile? pile;

    private RigidBody rb = null!;
    private Collider col = null!;

    public void CanMove() => isMoving = true;

    public void MoveToTarget(SceneObject target, float delay)
    {
        speed += Clock.Delta;
        Owner.Position = Owner.Position.Toward(target.Position, Clock.Delta * speed);
        if (Vector3.Distance(Owner.Position, target.Position) < Reach)
            Complete();
    }

    public void Complete()
    {
        CapacityController.Instance.UpgradeCapacity(damage);
        Owner.Active = false;
    }

    /// <summary>Makes a spent cube what a new copy of the template would be, and inactive.</summary>
    public CubeHopKinhNghiem RenewedAs(SceneObject template)
    {
        var fresh = template.Get<CubeHopKinhNghiem>();
        (isMoving, speed, damage) = (fresh.isMoving, fresh.speed, fresh.damage);
        Owner.Inactive().Scaled(template.LocalScale);
        Get<MeshView>().Mesh = template.Get<MeshView>().Mesh;
        (Get<Collider>().Enabled, Get<RigidBody>().IsKinematic) = (true, true);
        return this;
    }

    protected override void OnFirstFrame() => (rb, col) = (Get<RigidBody>(), Get<Collider>());

    protected override void OnDisabled()
    {
        CancelTimers();
        pile?.Return(this);
    }

    protected override void OnLateFrame()
    {
        if (isMoving && GameManager.IsPlaying)
            MoveToTarget(PlayerController.Instance.CapacityTarget, delay: 0);
    }

    protected override void OnCollisionEntered(Collider other)
    {
        if (other.Owner.Tag == ObjectTags.Ground)
        {
            (col.Enabled, rb.IsKinematic) = (false, true);
            CanMove();
            return;
        }

        // A cube that comes to rest on something else never reaches the ground.
        CancelTimers();
        StartTimer(nameof(CanMove), CanMove, 2.5f);
    }
}
