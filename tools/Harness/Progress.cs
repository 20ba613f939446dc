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

        // The track's own purchase asks the game flow for the cards, and that does not exist before the menu.
        void Raise(Upgrade track, int goal)
        {
            var levels = Math.Clamp(goal, track.level, track.MaxLevel) - track.level;
            track.level += levels;
            track.updateCount += levels * track.TimeCountToUpLevel;
            track.IsMax = track.level == track.MaxLevel;
            track.UpdateCoinUpgradeWithEra(player.Era);
        }
    }

    /// <summary>Owns the cards of these ids, each with some spare copies.</summary>
    public static PlayerData WithCards(this PlayerData player, IEnumerable<int> ids, int spareCopies = 0)
    {
        foreach (var card in player.Cards.IntersectBy(ids, card => card.id))
            (card.amountCard, card.currentValue, card.isNew) = (spareCopies, card.baseValue, false);
        return player;
    }
}
