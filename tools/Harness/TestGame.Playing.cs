using Lanemarch.Platform;
using Lanemarch.Scripts;

namespace Lanemarch.Harness;

public sealed partial class TestGame
{
    /// <summary>Clicks an element by name, and fails if it is hidden, off the screen or covered.</summary>
    public TestGame Tap(string name)
    {
        Host.Tap(name);
        return this;
    }

    /// <summary>Waits for an element that is about to appear, closing ads meanwhile, and clicks it.</summary>
    public TestGame TapWhenShown(string name, float limit = 30) => PlayPastAds(() => CanTap(name), limit).Tap(name);

    public TestGame Play(float seconds)
    {
        Host.Play(seconds);
        return this;
    }

    public TestGame PlayUntil(Func<bool> condition, float limit = 30)
    {
        Host.PlayUntil(condition, limit);
        return this;
    }

    /// <summary>Like <see cref="PlayUntil"/>, but watches and closes every full-screen ad that comes.</summary>
    public TestGame PlayPastAds(Func<bool> condition, float limit = 30)
    {
        while (PlayUntil(() => ShowsAd || condition(), limit).ShowsAd)
            WatchAd();
        return this;
    }

    /// <summary>Watches and closes the ad that is up or about to open. It fails if there is none.</summary>
    public TestGame WatchAd() =>
        Host.WatchAd(Platform) is null ? throw new InvalidOperationException("No ad is shown.") : this;

    /// <summary>Closes the ad that is up or about to open as soon as it can be, so that it pays no reward.</summary>
    public TestGame SkipAd()
    {
        Host.PlayUntil(() => CanTap(AdView.CloseName), limit: 5).Tap(AdView.CloseName).Step(3);
        return this;
    }

    /// <summary>Drags the army to a place across the lane, or as near to it as the lane's edges allow.</summary>
    public TestGame Steer(float x, float seconds = 0.2f)
    {
        var army = PlayerController.Instance;
        var pixels = (x - army.Owner.Position.X) / (army.moveSpeed * GameClock.PhysicsStep);
        var from = Screen.Size / 2;
        Host.Drag(from, from + new Vector2(pixels, 0), seconds);
        return this;
    }

    /// <summary>Lets the run go on unsteered until it is lost or won, and its result is on show.</summary>
    public TestGame PlayToResult(float limit = 240) =>
        PlayPastAds(() => UIManager.Instance.UIGameOver.Owner.IsLive, limit);

    /// <summary>Leaves the result by its claim or without the bonus, and waits for the menu.</summary>
    public TestGame GoHome()
    {
        string[] ways = ["ClaimBtn", "GoHomeBtn", "NoThanksBtn"];
        return PlayPastAds(() => ways.Any(CanTap)).Tap(ways.First(CanTap)).ReachMenu();
    }
}
