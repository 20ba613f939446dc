/*
 * Flies an icon to a wallet counter and pays on arrival. The Move methods choose the target and
 * the pool tag, and MoveTarget runs the tween whose end pays and gives the icon back. What is paid
 * depends on eCash alone, so it has to agree with the Move method that is called.
 */
namespace Lanemarch.Scripts;

/// <summary>An icon that flies to its counter, and pays what it carries when it gets there.</summary>
public sealed class UICoinMove : Behaviour
{
    public const float FlightTime = 0.5f;

    /// <summary>How long an energy icon waits before it flies.</summary>
    public const float EnergyDelay = 0.5f;

    public float delay;
    public SceneObject? target;
    public ECash eCash;

    public Tween MoveCoin(float delay, int value)
    {
        (this.delay, target) = (delay, UIManager.Instance.coinTarget);
        return MoveTarget(target, PoolTags.CoinIcon, value);
    }

    public Tween MoveDiamon(float delay, int value)
    {
        (this.delay, target) = (delay, UIManager.Instance.diamondTarget);
        return MoveTarget(target, PoolTags.DiamondIcon, value);
    }

    public Tween MoveEnergyTop(int value)
    {
        delay = EnergyDelay;
        return MoveTarget(UIManager.Instance.energyTarget, PoolTags.EnergyIcon, value);
    }

    /// <summary>
    /// Unscaled time lets the icon arrive even while Clock.Scale is 0.
    /// </summary>
    public Tween MoveTarget(SceneObject target, string namePool, int value) =>
        Owner.TweenPosition(target.Position, FlightTime).After(delay).Unscaled().Then(() =>
        {
            // Pays before the return, because Pay still reads this icon's eCash, and a pooled icon
            // may be handed out again.
            Pay(value);
            ObjectPool.Instance.ReturnobToPool(Owner, namePool);
        });

    private void Pay(int value)
    {
        var (hud, wallet) = (UIManager.Instance, GameManager.Instance);
        switch (eCash)
        {
            case ECash.Energy:
                hud.UpdateEnergy();
                wallet.UpdateEnergy(value);
                break;
            case ECash.Diamond:
                hud.UpdateDiamon();
                wallet.UpdateDiamond(value);
                break;
            case ECash.Coin:
                hud.UpdateCoin();
                wallet.UpdateGold(value);
                break;
        }
    }
}
