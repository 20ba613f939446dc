namespace Lanemarch.Scripts;

/// <summary>Money on the lane. A warrior's touch collects it, and what is dropped in a run collects itself.</summary>
public abstract class CoinBase : Behaviour
{
    /// <summary>Whether its icon is a coin, and not a diamond.</summary>
    public bool isCoin;

    public Vector2 uiPosition;

    /// <summary>What it is worth.</summary>
    public int r;

    /// <summary>Several warriors may touch a pickup in one physics step, and only the first collects it.</summary>
    protected bool IsTaken => !Owner.Active || Owner.IsDoomed;

    public virtual void TakeCoin()
    {
        AudioManager.Instance.PlaySfxInGame(ESoundName.CoinCollect);
        GameManager.Instance.SendIcon(isCoin ? ECash.Coin : ECash.Diamond, r, GetUIPos());
        CancelTimers();
    }

    /// <summary>Where it appears on the icon layer, or the layer's centre when it is behind the camera.</summary>
    public Vector2 GetUIPos() =>
        ObjectPool.Instance.IconPointOf(Owner.Position) is { } point ? uiPosition = point : Vector2.Zero;

    protected void CollectSoon()
    {
        if (GameManager.IsPlaying)
            StartTimer(nameof(TakeCoin), TakeCoin, isCoin ? Dice.Between(1f, 2f) : 1.5f);
    }

    protected override void OnEnabled() => CollectSoon();

    protected override void OnDisabled() => CancelTimers();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.TryGet(out Player? _))
            TakeCoin();
    }
}
