namespace Lanemarch.Scripts;

public sealed partial class PlayerData
{
    private const float BeyondAnyCard = 200;

    /// <summary>Mends the values of a loaded record that the game could not run on. The rest stays.</summary>
    /// <returns>Whether anything was mended.</returns>
    internal bool Repair()
    {
        var flaws = new Flaws();
        if (flaws.Note(!Enum.IsDefined(era), "the era was unknown"))
            era = era < 0 ? Era.RexfallCity : LastEra;

        if (flaws.Note(!float.IsFinite(fireRateBonus), "the fire-rate bonus was no number"))
            fireRateBonus = FirstFireRateBonus;

        capacity = Repaired(capacity, EUpgrade.Capacity, flaws);
        addWarrior = Repaired(addWarrior, EUpgrade.AddWarrior, flaws);
        warriorUpgrade = Repaired(warriorUpgrade, EUpgrade.WarriorUpgrade, flaws);
        inCome = Repaired(inCome, EUpgrade.InCome, flaws);

        cards ??= [];
        if (cards.Count > 0)
            RepairCards(flaws);
        return flaws.WereFound;
    }

    private Upgrade Repaired(Upgrade? saved, EUpgrade type, Flaws flaws)
    {
        var fresh = NewTrack(type);
        fresh.NewEra(era);
        if (flaws.Note(saved?.type != type, $"the track {fresh.name} was missing") || saved is null)
            return fresh;

        if (flaws.Note(saved.TimeCountToUpLevel < 1, $"the track {fresh.name} had no purchases per level"))
            saved.TimeCountToUpLevel = fresh.TimeCountToUpLevel;

        if (flaws.Note(saved.level < 1 || saved.level > fresh.MaxLevel, $"the track {fresh.name} had no such level"))
            saved.level = Math.Clamp(saved.level, 1, fresh.MaxLevel);

        // An era begins at one purchase, and a track sells nothing more once it reaches its last level.
        var mostPurchases = 1 + (fresh.MaxLevel - 1) * fresh.TimeCountToUpLevel;
        var purchasesUnknown = saved.updateCount < 1 || saved.updateCount > mostPurchases;
        if (flaws.Note(purchasesUnknown, $"the track {fresh.name} had no such count of purchases"))
            saved.updateCount = Math.Clamp(saved.updateCount, 1, mostPurchases);

        // The price follows from the rest as it does after a purchase, so that one written by hand cannot pay out.
        var savedPrice = saved.coinUpgrade;
        saved.UpdateCoinUpgradeWithEra(era);
        flaws.Note(saved.coinUpgrade != savedPrice, $"the track {fresh.name} had another price");
        return saved;
    }

    private void RepairCards(Flaws flaws)
    {
        var known = StartingCards();
        var dropped = cards.RemoveAll(card => !known.Exists(fresh => fresh.id == card?.id));
        flaws.Note(dropped > 0, "a card was unknown");

        // The bonuses add up over the list, so a card written twice would count twice. A summon updates the first.
        HashSet<int> seen = [];
        flaws.Note(cards.RemoveAll(card => !seen.Add(card.id)) > 0, "a card was there twice");

        foreach (var card in cards)
        {
            var fresh = known[card.id - 1];
            if (flaws.Note(card.eCard != fresh.eCard || card.eRarity != fresh.eRarity, $"card {card.id} changed kind"))
                (card.eCard, card.eRarity) = (fresh.eCard, fresh.eRarity);

            // A value that no card reaches is put back. The discount card is held to its own most: past 100 % a price
            // would pay out.
            var largest = Math.Max(Math.Abs(card.currentValue), Math.Abs(card.baseValue));
            var most = card.eCard == ECard.PriceDiscount ? fresh.max : BeyondAnyCard;
            if (flaws.Note(largest > most, $"card {card.id} had no such value"))
                (card.currentValue, card.baseValue) = (card.IsOwned ? fresh.baseValue : 0, fresh.baseValue);
        }

        // A summon needs a card of every rarity to draw from.
        var missing = known.FindAll(fresh => !cards.Exists(card => card.id == fresh.id));
        if (flaws.Note(missing.Count > 0, "a card was missing"))
            cards = [.. cards.Concat(missing).OrderBy(card => card.id)];
    }

    /// <summary>Logs what a repair finds.</summary>
    private sealed class Flaws
    {
        public bool WereFound { get; private set; }

        public bool Note(bool isFlawed, string flaw)
        {
            if (isFlawed)
                Log.Warning($"The saved game was repaired: {flaw}.");

            WereFound |= isFlawed;
            return isFlawed;
        }
    }
}
