namespace Lanemarch.Scripts;

/// <summary>A stack of coins that the map places. It pays at once, and again when its icon lands.</summary>
public sealed class Coins : CoinBase
{
    public override void TakeCoin()
    {
        if (IsTaken)
            return;

        base.TakeCoin();
        GameManager.Instance.UpdateGoldAnim(r);
        Owner.Destroy();
    }

    protected override void OnCreated() => r = Dice.Between(10, 19);
}
