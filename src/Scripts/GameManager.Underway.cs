using Assets.Scripts.Save;

namespace Lanemarch.Scripts;

public sealed partial class GameManager
{
    // What the player has been shown and the wallet has yet to get, in the order in which it was shown.
    private readonly List<Payment> underway = [];

    // Ad uses whose reward lives in the waiting army, which a restart does not keep: the save spends them once the
    // run that they strengthen has begun.
    private int spawnWarriorUsesForRun;
    private int superWarriorUsesForRun;

    /// <summary>Books a change of the wallet that is shown now and made later. The save holds it from now on.</summary>
    /// <param name="landsIn">The seconds until the last of it lands.</param>
    /// <param name="share">What each of its icons carries, if it flies as several.</param>
    public Payment Promise(ECash cash, int value, float landsIn, int? share = null)
    {
        var payment = new Payment(cash, value, share ?? value) { Lands = MyTime.instance.GetTimeIn(landsIn) };
        underway.Add(payment);
        SaveData();
        return payment;
    }

    /// <summary>Lets go of a share of a payment once its flight has landed and paid it, or at once if it has none.</summary>
    public void Fulfil(Payment payment, int share, Tween? flight)
    {
        if (flight is null)
            Take(payment, share);
        else
            flight.Then(() => Take(payment, share));
    }

    /// <summary>
    /// Sends a single icon from that point of the icon layer to its counter, which pays what it carries on landing.
    /// The save holds it from now on, since it may land after the run.
    /// </summary>
    public void SendIcon(ECash cash, int value, Vector2 from)
    {
        var payment = Promise(cash, value, UICoinMove.FlightTime);
        Fulfil(payment, value, ObjectPool.Instance.SpawnCoinUI(from, cash == ECash.Coin, delay: 0, value));
    }

    private void Take(Payment payment, int share)
    {
        payment.Take(share);
        if (payment.Unpaid == 0)
            underway.Remove(payment);
        SaveData();
    }

    /// <summary>The record as it will be once all that is under way has landed.</summary>
    private PlayerData Settled()
    {
        var changesRecord = underway.Exists(payment => payment.Cash != ECash.Energy && payment.Unpaid != 0);
        if (!changesRecord && spawnWarriorUsesForRun == 0 && superWarriorUsesForRun == 0)
            return playerData;

        var settled = SaveSystem.Copy(playerData);
        foreach (var payment in underway)
        {
            // Coins that land during a run earn its income, share by share.
            if (payment.Cash == ECash.Coin)
                settled.updateCoin(payment.UnpaidShares().Select(Credited).Aggregate(0, PlayerData.Sum));
            else if (payment.Cash == ECash.Diamond)
                settled.UpdateDiamond(payment.Unpaid);
        }

        settled.WatchAdSpawnWarrior += spawnWarriorUsesForRun;
        settled.watchAdSuperCount += superWarriorUsesForRun;
        return settled;
    }

    /// <summary>The energy as the preference store will hold it once all that is under way has landed.</summary>
    private Dictionary<string, object?>? SettledEnergy()
    {
        var landings = underway.Where(payment => payment.Cash == ECash.Energy)
            .OrderBy(payment => payment.Lands)
            .ToList();
        if (landings.Count == 0)
            return null;

        // Whether the spend of a run starts the hour depends on what has landed before it, and on the hours that
        // have come back by then.
        var (life, lastUsed) = (energyManager.currentLife, energyManager.lastUsedLifeTime);
        foreach (var payment in landings)
        {
            var landed = MyTime.InWholeSeconds(payment.Lands);
            (life, lastUsed) = energyManager.RegeneratedBy(landed, life, lastUsed);
            if (payment.Unpaid > 0)
            {
                life = Math.Max(0, life + payment.Unpaid);
            }
            else if (payment.Unpaid < 0 && life > 0)
            {
                if (life == energyManager.maxEnergy)
                    lastUsed = landed;
                life--;
            }
        }

        return EnergyManager.AsStored(life, lastUsed);
    }

    /// <summary>The run that the waiting army's ad rewards were for has begun, so the save may spend their uses.</summary>
    private void SpendUsesForRun() => (spawnWarriorUsesForRun, superWarriorUsesForRun) = (0, 0);
}
