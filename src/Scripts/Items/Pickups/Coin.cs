/*
 * Drops as a solid body and turns into a resting trigger on the ground. A touch in the air
 * therefore arrives through OnCollisionEntered, and one after landing through the base's
 * OnTriggerEntered; both lead to TakeCoin, as does the base's timer.
 */
namespace Lanemarch.Scripts;

/// <summary>A dropped coin. It keeps the value that it was made with for its whole life in the pool.</summary>
public sealed class Coin : CoinBase
{
    public CoinCollectEffect? coinCollect;
    private RigidBody rb = null!;
    private Collider col = null!;

    public override void TakeCoin()
    {
        if (IsTaken)
            return;

        base.TakeCoin();
        ObjectPool.Instance.ReturnobToPool(Owner, PoolTags.Coin);
    }

    protected override void OnCreated()
    {
        isCoin = true;
        (col, rb, coinCollect) = (Get<Collider>(), Get<RigidBody>(), Owner.Find<CoinCollectEffect>());
        r = (int)GameManager.Record.Era + 4 + Dice.Between(-1, 1);
    }

    protected override void OnEnabled()
    {
        // Starts the timer that collects it during a run; the next line undoes the resting state
        // left from its last use.
        base.OnEnabled();
        (rb.IsKinematic, col.IsTrigger) = (false, false);
    }

    protected override void OnCollisionEntered(Collider other)
    {
        if (other.Owner.Tag == ObjectTags.Ground)
            (rb.IsKinematic, col.IsTrigger) = (true, true);
        else if (other.TryGet(out Player? _))
            TakeCoin();
    }
}
