using Lanemarch.Scripts;

namespace Lanemarch.Harness;

/// <summary>A plain player, who acts through the pointer alone and watches no rewarded ad.</summary>
public sealed class Bot(TestGame game)
{
    private readonly Shopper shopper = new(game);
    private int purchases;

    /// <summary>False makes a player who presses Play and then only watches.</summary>
    public bool Steers { get; init; } = true;

    /// <summary>Spends the diamonds and the gold at the menu.</summary>
    public Bot Shop()
    {
        shopper.SpendDiamonds();
        purchases += shopper.SpendGold();
        return this;
    }

    /// <summary>Plays from the menu back to the menu, and waits for energy first if it has to.</summary>
    public RunReport PlayRun()
    {
        var goldBefore = game.Record.Coin;
        var report = Start().Finish() with { Purchases = purchases };
        purchases = 0;
        game.GoHome();
        return report with { Gold = game.Record.Coin - goldBefore };
    }

    /// <summary>Presses Play, and leaves it to the caller how far the run goes.</summary>
    public BotRun Start()
    {
        while (GameManager.Instance.energyManager.currentLife <= 0)
        {
            game.Host.Minimise(TimeSpan.FromHours(1));
            game.Play(1).ReachMenu();
        }

        game.TapWhenShown("PlayBtn");
        return new BotRun(game, Steers);
    }
}
