using Lanemarch.Scripts;

namespace Lanemarch.Harness;

/// <summary>Chained steps that give a prepared save the progress that a player would have made.</summary>
public static class Progress
{
    /// <summary>Starts an era, at its prices and with the tutorial done.</summary>
    public static PlayerData InEra(this PlayerData player, Era era)
    {
        (player.Era, player.isShowTutorial) = (era, false);
        player.NewEra();
        return player;
    }

    /// <summary>Buys the army's tracks up to these levels, or to their ends, without paying.</summary>
    public static PlayerData WithArmy(this PlayerData player, int warriors, int level = 1, int capacity = 1)
    {
        Raise(player.AddWarrior, warriors);
        Raise(player.WarriorUpgrade, level);
        Raise(player.Capacity, capacity);
        return player;

        void Raise(Upgrade track, int goal)
        {
            while (track.level < goal && !track.IsMax)
                track.UpgradeIndex(player.Era);
        }
    }

    /// <summary>Owns the cards of these ids, each with some spare copies.</summary>
    public static PlayerData WithCards(this PlayerData player, IEnumerable<int> ids, int spareCopies = 0)
    {
        foreach (var card in player.Cards.IntersectBy(ids, card => card.id))
            (card.amountCard, card.currentValue) = (spareCopies, card.baseValue);
        return player;
    }
}
