using Lanemarch.Scripts;

namespace Lanemarch.Harness;

/// <summary>The bot at the menu: it summons and evolves cards, and buys what gives most for its price.</summary>
internal sealed class Shopper(TestGame game)
{
    private const int SummonPrice = 100;

    private bool hasSeenShop;

    private PlayerData Record => game.Record;

    public void SpendDiamonds()
    {
        var isLearning = Record.isOpenCardShop() && Record.isShowTutorial;
        if (!hasSeenShop && !isLearning)
            ClaimDailyGift();
        if (!isLearning && !(Record.isOpenCardShop() && Record.Diamond >= SummonPrice))
            return;

        game.TapWhenShown("CardBtn");
        if (isLearning)
            game.TapWhenShown("ClaimGiftBtn").Play(3);
        while (GameManager.Instance.SpendableDiamonds >= SummonPrice)
            game.TapWhenShown("Summon1Btn").Play(1).TapWhenShown("CloseSummonBtn").Play(1);

        EvolveCards();
        game.TapWhenShown("HomeBtn").Play(0.5f);
    }

    /// <summary>Buys until it has to save up for the best buy, and returns the number of purchases.</summary>
    public int SpendGold()
    {
        Upgrade[] tracks = [Record.WarriorUpgrade, Record.AddWarrior, Record.InCome, Record.Capacity];
        var purchases = 0;
        while (tracks.Where(track => !track.IsMax).MaxBy(GainPerCoin) is { } best
            && UIUpgrade.PriceOf(best) <= Record.Coin)
        {
            game.TapWhenShown($"{best.type}Btn").Play(0.1f);
            purchases++;
        }

        return purchases;
    }

    private static float GainPerCoin(Upgrade track)
    {
        // Roughly the share by which the next level raises the army's damage or, for the income, its takings.
        var gain = track.type switch
        {
            EUpgrade.InCome => 1f / (10 + track.GetLevel()),
            EUpgrade.Capacity => 0.5f / track.GetLevel(),
            _ => 1f / (1 + track.GetLevel()),
        };
        return gain / (UIUpgrade.PriceOf(track) * (track.TimeCountToUpLevel - track.TimeCountCurrent));
    }

    private void ClaimDailyGift()
    {
        hasSeenShop = true;
        if (game.TapWhenShown("ShopBtn").Play(0.5f).CanTap("FreeBtn"))
            game.Tap("FreeBtn").Play(3);
        game.TapWhenShown("HomeBtn").Play(0.5f);
    }

    private void EvolveCards()
    {
        foreach (var tile in Scenes.Find<UICard>()!.obCards.Where(game.Host.CanTap))
        {
            if (tile.Child("canUpgrade").Active)
                game.Host.Tap(HeadlessHost.CenterOf(tile));
        }
    }
}
