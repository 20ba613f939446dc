namespace Lanemarch.Scripts;

/// <summary>A diamond that tumbles over the lane. It pays twice: by its own icon, and by the wallet's.</summary>
public abstract class BouncingDiamond : CoinBase
{
    private const float SpeedKeptOnLanding = 0.3f;

    public RigidBody rb = null!;
    public Collider col = null!;
    public bool isCollected;
    public float dragInAir = 0.5f;
    public float dragOnGround = 2;

    public override void TakeCoin()
    {
        if (IsTaken)
            return;

        base.TakeCoin();
        GameManager.Instance.UpdateDiamondAnim(r);
        Vanish();
    }

    protected abstract void Vanish();

    /// <summary>Sets it loose with a random speed and spin.</summary>
    /// <param name="direction">1 throws it up, and -1 down.</param>
    /// <param name="strength">Scales the speed.</param>
    /// <param name="torque">The most that is applied about each axis.</param>
    protected void Scatter(float direction, float strength, float torque)
    {
        CollectSoon();
        (rb.IsKinematic, col.IsTrigger, isCollected) = (false, false, false);
        rb.Velocity = new Vector3(UpTo(4), direction * Dice.Between(8f, 12f), UpTo(4)) * strength;
        rb.AddTorque(new Vector3(UpTo(torque), UpTo(torque), UpTo(torque)));

        static float UpTo(float limit) => Dice.Between(-limit, limit);
    }

    protected override void OnCreated()
    {
        (isCoin, r) = (false, 1);
        (col, rb) = (Get<Collider>(), Get<RigidBody>());
        (rb.Drag, rb.IsContinuous) = (dragInAir, true);
    }

    protected override void OnCollisionEntered(Collider other)
    {
        if (isCollected)
            return;

        if (other.Owner.Tag == ObjectTags.Ground)
        {
            rb.Velocity *= SpeedKeptOnLanding;
            rb.AngularVelocity *= SpeedKeptOnLanding;
            rb.Drag = dragOnGround;
        }
        else if (other.TryGet(out Player? _))
        {
            isCollected = true;
            TakeCoin();
        }
    }

    protected override void OnCollisionLeft(Collider other)
    {
        if (other.Owner.Tag == ObjectTags.Ground)
            rb.Drag = dragInAir;
    }
}
