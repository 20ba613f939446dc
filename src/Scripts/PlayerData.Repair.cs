namespace Lanemarch.Scripts;

public sealed partial class PlayerData
{
    /// <summary>Mends and logs the values of a loaded record that the game could not run on. The rest stays.</summary>
    internal void Repair()
    {
        if (Flawed(!Enum.IsDefined(era), "the era was unknown"))
            era = era < 0 ? Era.RexfallCity : LastEra;

        if (Flawed(!float.IsFinite(fireRateBonus), "the fire-rate bonus was no number"))
            fireRateBonus = FirstFireRateBonus;

        capacity = Repaired(capacity, EUpgrade.Capacity);
        addWarrior = Repaired(addWarrior, EUpgrade.AddWarrior);
        warriorUpgrade = Repaired(warriorUpgrade, EUpgrade.WarriorUpgrade);
        inCome = Repaired(inCome, EUpgrade.InCome);

        cards ??= [];
        if (cards.Count > 0)
            RepairCards();
    }

    private static bool Flawed(bool isFlawed, string flaw)
    {
        if (isFlawed)
            Log.Warning($"The saved game was repaired: {flaw}.");

        return isFlawed;
    }

    private Upgrade Repaired(Upgrade? saved, EUpgrade type)
    {
        var fresh = NewTrack(type);
        fresh.NewEra(era);
        if (Flawed(saved?.type != type, $"the track {fresh.name} was missing") || saved is null)
            return fresh;

        if (Flawed(saved.TimeCountToUpLevel < 1, $"the track {fresh.name} had no purchases per level"))
            saved.TimeCountToUpLevel = fresh.TimeCountToUpLevel;

        if (Flawed(saved.level < 1, $"the track {fresh.name} had no level"))
            saved.level = fresh.level;

        return saved;
    }

    private void RepairCards()
    {
        var known = StartingCards();
        var dropped = cards.RemoveAll(card => !known.Exists(fresh => fresh.id == card?.id));
        Flawed(dropped > 0, "a card was unknown");

        foreach (var card in cards)
        {
            var fresh = known[card.id - 1];
            if (Flawed(card.eCard != fresh.eCard || card.eRarity != fresh.eRarity, $"card {card.id} changed kind"))
                (card.eCard, card.eRarity) = (fresh.eCard, fresh.eRarity);

            if (Flawed(!float.IsFinite(card.currentValue + card.baseValue), $"card {card.id} had no value"))
                (card.currentValue, card.baseValue) = (card.IsOwned ? fresh.baseValue : 0, fresh.baseValue);
        }

        // A summon needs a card of every rarity to draw from.
        var missing = known.FindAll(fresh => !cards.Exists(card => card.id == fresh.id));
        if (Flawed(missing.Count > 0, "a card was missing"))
            cards = [.. cards.Concat(missing).OrderBy(card => card.id)];
    }
}
