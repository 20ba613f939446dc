using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>Is told of each coin, stack or diamond that a <see cref="PickupWitness"/> sees leave the lane.</summary>
internal interface IPickupBooks
{
    void BookPickup(CoinBase pickup);
}
