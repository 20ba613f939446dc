/*
 * Supplies the random half of a trial: taps, drags and mishaps such as pauses, clock changes, lost
 * connections, failing ads and restarts. Roam picks one act after another until its time is up or
 * its condition holds, and hands the rarer ones to Mishap. The acts share the running game, the
 * ledger and the trial's source of chance, so an added or reordered draw changes what follows in a
 * trial. Restart replaces the game and clears the ledger, so code that runs after an act must not
 * hold on to either.
 */
using Lanemarch.Harness;
using Lanemarch.Platform;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

internal sealed partial class SoakTrial
{
    private const int ActsPerMishap = 25;

    private (int Coins, int Diamonds)? walletAtExit;

    private Vector2 AnyPixel => new(chance.Between(0f, Screen.Width), chance.Between(0f, Screen.Height));

    /// <summary>
    /// Time and condition are checked only between acts, so the last act may run past the end.
    /// </summary>
    private void Roam(double seconds, Func<bool>? until = null)
    {
        for (var end = Seconds + seconds; Seconds < end && until?.Invoke() != true;)
        {
            if (OneIn(ActsPerMishap))
                Mishap();
            else if (game.Platform.AdScreen.FullScreenAd is { IsOver: false } && OneIn(3))
                Wait(5);
            else if (OneIn(state == GameState.Playing ? 2 : 12))
                Drag();
            else
                TapAnything();

            // Half of the acts follow each other faster than the screens can answer.
            Wait(chance.Between(0f, OneIn(2) ? 0.1f : 0.8f));
        }
    }

    private void TapAnything()
    {
        // Targets are grouped by name, then a name is drawn, then one target of it. With twenty
        // cards under one name beside two buttons, each name has a chance of 1 in 3 and a single
        // card 1 in 60.
        var targets = Scenes.FindAll<IClickHandler>()
            .Select(handler => ((Component)handler).Owner)
            .Where(game.Host.CanTap)

            // Play ends the time in the menu, and twenty cards would crowd out the few buttons.
            .Where(target => target.Name != "PlayBtn" || OneIn(8))
            .GroupBy(target => target.Name)
            .ToList();
        var pixel = targets.Count == 0 || OneIn(10) ? AnyPixel : HeadlessHost.CenterOf(AnyOf([.. AnyOf(targets)]));
        // Taps at least once, and goes on at the same pixel one time in four, whatever the tap
        // before has brought there.
        do
        {
            Tap(pixel);
        }
        while (OneIn(4));
    }

    private void Tap(Vector2 pixel)
    {
        // Noted before the touch, since the tap may change what lies under the pixel.
        Note($"tap {game.Host.Engine.Pointer.ElementAt(pixel)}");
        game.Host.Touch(TouchPhase.Pressed, pixel).Touch(TouchPhase.Released, pixel);
        result.Taps++;
        Step();
    }

    private void Drag()
    {
        var from = AnyPixel;
        var to = from + chance.InsideUnitCircle() * 500;
        // At least one step, as the position is found by dividing by this number.
        var steps = chance.Between(1, frameRate / 2);
        Note("drag");
        for (var step = 0; step <= steps; step++)
        {
            var phase = step == 0 ? TouchPhase.Pressed : TouchPhase.Moved;
            game.Host.Touch(phase, Vector2.Lerp(from, to, (float)step / steps));
            Step();
        }

        game.Host.Touch(TouchPhase.Released, to);
        Step();
    }

    private void Mishap()
    {
        // Of 24 draws, 1 restarts, 6 pause, 2 set the clock, 6 change the connection and 9 change
        // the ads.
        switch (chance.Below(24))
        {
            case 0:
                Restart(isCrash: OneIn(3));
                break;
            case < 7:
                Pause(AnyAbsence());
                break;
            case < 9:
                Note("the device's clock is set");
                // The clock may go backwards too, by up to two days.
                game.Host.DeviceClock.Now += TimeSpan.FromHours(chance.Between(-48f, 48f));
                break;
            case < 15:
                ChangeConnection(isOnline: !OneIn(3));
                break;
            default:
                ChangeAdSupply(game.Platform);
                break;
        }
    }

    private TimeSpan AnyAbsence() =>
        OneIn(3) ? TimeSpan.FromHours(chance.Between(1f, 60f)) : TimeSpan.FromSeconds(chance.Between(0f, 90f));

    private void Pause(TimeSpan span)
    {
        Note($"pause for {span}");
        game.Host.Minimise(span);
        ledger?.Observe();
    }

    private void ChangeConnection(bool isOnline)
    {
        Note(isOnline ? "online" : "offline");
        game.Platform.Device.IsOnline = isOnline;

        // The game looks at the connection when it regains the focus.
        game.Host.Engine.SetFocused(false);
        game.Host.Engine.SetFocused(true);
    }

    private void ChangeAdSupply(LocalPlatform platform)
    {
        foreach (var network in new[] { platform.Mediation, platform.SecondNetwork })
        {
            foreach (var failing in new[] { network.FailingLoads, network.FailingDisplays })
            {
                // Cleared first, so that failures do not pile up from one change to the next;
                // after that, each format fails with a chance of 1 in 5.
                failing.Clear();
                failing.UnionWith(Enum.GetValues<AdFormat>().Where(_ => OneIn(5)));
                Note($"failing ads: {string.Join(", ", failing)}");
            }
        }
    }

    private void Restart(bool isCrash)
    {
        // A quit pauses the game and brings the ledger up to date before the wallet is read, while
        // a crash skips both. The wallet must be read before the game is disposed of.
        Note(isCrash ? "crash" : "quit");
        if (!isCrash)
        {
            game.Host.Engine.SetPaused(true);
            ledger?.Observe();
            ledger?.Settle();
        }

        // A crash may lose what the game had not saved yet, but a quit may lose nothing.
        var kept = isCrash || ledger is null ? game.Saved : game.Record;
        walletAtExit = (kept.Coin, kept.Diamond);

        // The next launch gets this same clock, moved on by the absence, so the device's time
        // carries over from one game to the next.
        var clock = game.Host.DeviceClock;
        game.Dispose();
        clock.Advance(AnyAbsence());
        (ledger, census, state) = (null, new Census(), GameState.Menu);
        result.Restarts++;
        game = TestGame.Launch(setup with
        {
            Host = setup.Host with { Clock = clock, Seed = chance.Below(int.MaxValue) },
            BeforeLaunch = platform =>
            {
                platform.Device.IsOnline = !OneIn(4);
                ChangeAdSupply(platform);
            },
        });
    }
}
