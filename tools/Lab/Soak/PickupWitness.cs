using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>Tells the books of the pickups when its coin or diamond is taken off the lane.</summary>
internal sealed class PickupWitness : Behaviour
{
    public static void Watch(IEnumerable<SceneObject> roots)
    {
        foreach (var pickup in roots.SelectMany(root => root.FindAllInChildren<CoinBase>(includeInactive: true)))
        {
            if (pickup.Owner.Find<PickupWitness>() is null)
                pickup.Owner.Add<PickupWitness>();
        }
    }

    protected override void OnDisabled()
    {
        // One that merely goes with its box or its lane is neither switched off nor destroyed in its own right.
        if (!Owner.Active || Owner.IsDoomed)
            Services.Get<IPickupBooks>().BookPickup(Get<CoinBase>());
    }
}
