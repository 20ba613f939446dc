namespace Lanemarch.Platform;

/// <summary>Puts the house ads of both networks into the overlay.</summary>
public sealed class AdScreen
{
    private int turn;

    /// <summary>The ad that covers the game now, if any.</summary>
    public FullScreenAdPlayer? FullScreenAd { get; private set; }

    internal AdView Open(AdFormat format, AdPosition position, Action clicked)
    {
        var view = Services.Get<IPlatformViews>().Ad(format, position, turn++);
        view.Surface.Clicked.Add(() => MainThread.Post(clicked));
        Scenes.Overlay.Add(view.Root);
        return view;
    }

    /// <summary>Covers the game and holds its scenes until the player closes the ad.</summary>
    internal void Cover(AdFormat format, AdDisplay display)
    {
        var view = Open(format, AdPosition.BottomCenter, display.Clicked);
        FullScreenAd = view.Root.Add(new FullScreenAdPlayer { Format = format, View = view, Closed = Uncover });
        Scenes.Hold();
        display.Opened();

        void Uncover(bool watched)
        {
            view.Root.Destroy();
            FullScreenAd = null;
            Scenes.Release();
            display.Closed(watched);
        }
    }
}
