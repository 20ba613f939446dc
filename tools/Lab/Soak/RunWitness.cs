using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>
/// Tells the soak of a run that a life plays: each pickup as it leaves the lane, with the frame in which it does, and
/// the end of the run or the fall of its last warrior, late in the frame in which it comes, before that frame's end
/// writes the save. From then on the game pays no income, which the books of the run do not follow.
/// </summary>
internal sealed class RunWitness : Behaviour, IPickupBooks
{
    private Action<LifeLine> tell = null!;
    private int lastPickup = -1;

    /// <summary>The frame that is being played, as the life counts them from the tap on.</summary>
    public int Frame { get; set; }

    public bool IsOver { get; private set; }

    /// <summary>Whether the frame just played took something off the lane.</summary>
    public bool PickedUp => lastPickup == Frame;

    /// <summary>Watches the pickups of the pools and of the lane that waits for the run, and the run itself.</summary>
    public static RunWitness Watch(Action<LifeLine> tell)
    {
        var pool = ObjectPool.Instance;
        PickupWitness.Watch(pool.Pools.Select(kind => kind.template).Append(pool.Owner).Append(pool.poolParent));
        PickupWitness.Watch(Scenes.FindLoaded(LevelLoader.LaneScene)!.Roots);

        var witness = Scenes.Active.Add(new SceneObject("(soak) run witness")).Add<RunWitness>();
        witness.tell = tell;
        Services.Provide<IPickupBooks>(witness);
        return witness;
    }

    public void BookPickup(CoinBase pickup)
    {
        var kind = pickup switch
        {
            Coin => Pickup.Coin,
            Coins => Pickup.Stack,
            BouncingDiamond => Pickup.Diamond,
            _ => throw new InvalidOperationException($"A pickup of the kind {pickup.GetType().Name} is not booked."),
        };

        lastPickup = Frame;
        tell(new LifeLine { Says = LifeLine.Pickup, Frame = Frame, Taken = new Pickup(kind, pickup.r) });
    }

    /// <summary>Tells of the end once, if it has come.</summary>
    public void LookForEnd()
    {
        if (IsOver || GameManager.IsPlaying)
            return;

        IsOver = true;
        tell(new LifeLine { Says = LifeLine.Over, Frame = Frame });
    }

    protected override void OnLateFrame() => LookForEnd();
}
