using Lanemarch.Scripts;

namespace Lanemarch.Lab;

internal static partial class GameLedger
{
    /// <summary>
    /// What the save may hold of a run's pickups at the kill, frame by frame: at least those of the frames that the
    /// life said were written, and at most all that it said it picked up. Each pays as the run pays it, in the frame
    /// that takes it, whether its icon has landed or still flies: a coin its value with the income, a stack of coins
    /// that twice, for it pays at once and again when its icon lands, and a diamond twice its value.
    /// </summary>
    private static IEnumerable<(int Coins, int Diamonds)> Takings(GameKill kill, Books before)
    {
        var written = kill.Run.Where(line => line.Says is LifeLine.Running or LifeLine.Written)
            .Select(line => line.Frame)
            .DefaultIfEmpty(0)
            .Max();
        var (coins, diamonds) = (0, 0);
        var frames = kill.Run.Where(line => line.Taken is not null).GroupBy(line => line.Frame);
        foreach (var frame in frames.OrderBy(frame => frame.Key))
        {
            if (frame.Key > written)
                yield return (coins, diamonds);

            foreach (var (kind, value) in frame.Select(line => line.Taken!))
            {
                if (kind == Pickup.Diamond)
                    diamonds += 2 * value;
                else
                    coins += (kind == Pickup.Stack ? 2 : 1) * WithIncome(value, before);
            }
        }

        yield return (coins, diamonds);
    }

    /// <summary>
    /// What coins of that value pay during a run: a tenth more for each level of the income track, and the share
    /// that the income cards owned add up to, each rounded down.
    /// </summary>
    private static int WithIncome(int value, Books books)
    {
        var cards = 0f;
        foreach (var card in books.Cards.Values.Where(card => card.Kind == ECard.Income && card.AmountCard >= 0))
            cards += card.CurrentValue;

        var fromTrack = (int)(value * books.Tracks[EUpgrade.InCome].Level * 10 * 0.01f);
        return value + fromTrack + (int)(cards / 100 * value);
    }
}
