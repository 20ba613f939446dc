namespace Lanemarch.Scripts;

public sealed partial class ObjectPool
{
    private const float BurstInterval = 0.05f;
    private const float BurstRadius = 150;
    private const float BurstDelay = 0.5f;

    /// <summary>The canvas layer on which icons fly to their counters.</summary>
    public required SceneObject coinParentUI;

    private readonly List<IconBurst> bursts = [];

    /// <summary>Where a point of the world appears on the icon layer. Null behind the camera.</summary>
    public Vector2? IconPointOf(Vector3 worldPoint) => Stage.MainCamera?.ToViewport(worldPoint) is { Z: > 0 } seen
        ? (seen.AsVector2() - new Vector2(0.5f)) * coinParentUI.Get<UiRect>().Size
        : null;

    /// <summary>Sends one icon from a point of the icon layer, and gives its flight.</summary>
    public Tween? SpawnCoinUI(Vector2 pos, bool isCoin, float delay, int value) => isCoin
        ? PlaceIcon(PoolTags.CoinIcon, pos)?.MoveCoin(delay, value)
        : PlaceIcon(PoolTags.DiamondIcon, pos)?.MoveDiamon(delay, value);

    public Tween? SpawnEnergyUI(Vector2 pos, int value) => PlaceIcon(PoolTags.EnergyIcon, pos)?.MoveEnergyTop(value);

    public void SpawnCoinShop(bool isCoin, int value) => Pour(isCoin ? ECash.Coin : ECash.Diamond, value);

    public void SpawnEnergyUIShop(int value) => Pour(ECash.Energy, value);

    /// <summary>Sends the icons of a payment that was promised before, as a burst like those of the shop.</summary>
    public void SpawnPromised(Payment payment)
    {
        payment.Lands = MyTime.instance.GetTimeIn(BurstLength(payment.Cash, payment.Unpaid));
        StartRoutine(Pour(new IconBurst(payment)));
    }

    /// <summary>Promises a payment that a burst is to carry.</summary>
    public static Payment PromiseBurst(ECash cash, int value) =>
        GameManager.Instance.Promise(cash, value, BurstLength(cash, value), IconBurst.StepOf(value));

    /// <summary>Lands every flying icon at once.</summary>
    public void ResetGame()
    {
        CompleteChildren(coinParentUI);
        CompleteChildren(Owner);
    }

    /// <summary>Like <see cref="ResetGame"/>, with the icons that the bursts have yet to send.</summary>
    public void LandEverything()
    {
        foreach (var burst in bursts)
        {
            while (!burst.IsSpent)
                SendNext(burst);
        }

        ResetGame();
    }

    private static void CompleteChildren(SceneObject parent)
    {
        // An icon that lands leaves its parent, so the walk is over a copy.
        foreach (var child in parent.Children.ToArray())
            Tweens.Complete(child);
    }

    private UICoinMove? PlaceIcon(string tag, Vector2 pos) => CheckPool(tag, enable: true)
        ?.Under(coinParentUI).At(pos.X, pos.Y, 0).Turned(0, 0, 0).Scaled(1).Get<UICoinMove>();

    private void Pour(ECash cash, int value) => SpawnPromised(PromiseBurst(cash, value));

    /// <summary>The seconds from the start of a burst until its last icon lands.</summary>
    private static float BurstLength(ECash cash, int value)
    {
        var step = IconBurst.StepOf(value);
        var icons = (value + step - 1) / step;
        var wait = cash == ECash.Energy ? UICoinMove.EnergyDelay : BurstDelay;
        return (icons * BurstInterval) + wait + UICoinMove.FlightTime;
    }

    private IEnumerator<Wait> Pour(IconBurst burst)
    {
        bursts.Add(burst);
        while (!burst.IsSpent)
        {
            yield return Wait.Seconds(BurstInterval);
            if (!burst.IsSpent)
                SendNext(burst);
        }

        bursts.Remove(burst);
    }

    private void SendNext(IconBurst burst)
    {
        var point = GameEngine.Current.Looks.InsideUnitCircle() * BurstRadius;
        var share = burst.TakeShare();
        var flight = burst.Cash == ECash.Energy
            ? SpawnEnergyUI(point, share)
            : SpawnCoinUI(point, burst.Cash == ECash.Coin, BurstDelay, share);

        GameManager.Instance.Fulfil(burst.Payment, share, flight);
    }
}
