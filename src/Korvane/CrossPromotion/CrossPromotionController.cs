/*
 * Shows the promotion's video, banner and icon in the panels of the current scene, with the
 * content CrossPromotionManager holds. The methods that offer something check EnableCrossPromotion
 * first: if it is off they hide the panel, and if it is on the switch for that place decides.
 * ShowVideo, ShowVideoEndGame, ShowBanner and ShowIcon check no switch, only whether there is
 * content. The manager must exist before this controller's first frame, which already offers the
 * start video.
 */
namespace Korvane.CrossPromotion;

/// <summary>Fills and shows the promotion's panels. A video player's parent is its panel.</summary>
public sealed class CrossPromotionController : Behaviour
{
    public VideoPlayer? videoPlayer;
    public VideoPlayer? videoPlayerEndGame;
    public required Image sprBannerSetting;

    public static CrossPromotionController instance { get; private set; } = null!;

    private static CrossPromotionManager Manager => CrossPromotionManager.instance;

    /// <summary>Offers the start video.</summary>
    public void ShowVideo111()
    {
        if (!videoPlayer.Exists())
            return;

        if (!Manager.EnableCrossPromotion)
            HidePanelOf(videoPlayer);
        else if (Manager.EnableVideoOnStart)
            ShowVideo();
    }

    public void _ShowVideoEndGame()
    {
        // A player that is already live is left alone, so asking again does not restart the video.
        if (!videoPlayerEndGame.Exists() || videoPlayerEndGame.Owner.IsLive)
            return;

        if (!Manager.EnableCrossPromotion)
            HidePanelOf(videoPlayerEndGame);
        else if (Manager.EnableVideoOnEndgame)
            ShowVideoEndGame();
    }

    public void _ShowBannerInSettings()
    {
        if (sprBannerSetting.Owner.IsLive)
            return;

        if (!Manager.EnableCrossPromotion)
            sprBannerSetting.Owner.Active = false;
        else if (Manager.EnableBannerOnSetting)
            ShowBanner(sprBannerSetting);
    }

    public void ShowVideo() => Play(videoPlayer);

    public void ShowVideoEndGame() => Play(videoPlayerEndGame);

    public void ShowBanner(Image image)
    {
        Log.Info("Show Banner Cross");
        // The picture is null until its download succeeds. A call before that hides the banner,
        // and a later call is needed to show it.
        image.Owner.Active = TryFill(image, Manager.appBanner, "No Banner Cross");
    }

    /// <summary>Shows or hides the image's parent, so that a frame goes with it.</summary>
    public void ShowIcon(Image image)
    {
        Log.Info("Show Icon");
        // The image must have a parent here, while ShowBanner switches the image's own object.
        image.Owner.Parent!.Active = TryFill(image, Manager.appIcon, "No Icon");
    }

    public void _PressedCloseVideoMain() => HidePanelOf(videoPlayer);

    public void _PressedCloseVideoEndGame() => HidePanelOf(videoPlayerEndGame);

    protected override void OnCreated()
    {
        // The first controller stays the instance. A later one takes its place only once the first
        // no longer exists.
        if (instance.Exists())
            Owner.Inactive().Destroy();
        else
            instance = this;
    }

    protected override void OnFirstFrame()
    {
        // Both players are needed: if either is missing, nothing is hidden and no start video is
        // offered.
        if (!videoPlayer.Exists() || !videoPlayerEndGame.Exists())
            return;

        // Both panels are hidden before the offer, so the start panel reappears only if there is a
        // video to play.
        HidePanelOf(videoPlayer);
        HidePanelOf(videoPlayerEndGame);
        ShowVideo111();
    }

    private static void HidePanelOf(VideoPlayer? player) => player?.Owner.Parent?.Active = false;

    private static void Play(VideoPlayer? player)
    {
        if (!player.Exists())
            return;

        // The address is read at each call, so a move to another app or video takes effect the
        // next time a player is started.
        if (string.IsNullOrEmpty(Manager.GetVideoURL()))
        {
            Log.Info("No Video");
            HidePanelOf(player);
            return;
        }

        Log.Info("Video");
        player.Owner.Parent?.Active = true;
        player.Address = Manager.GetVideoURL();
        player.Play();
    }

    private static bool TryFill(Image image, Sprite? picture, string newsIfAbsent)
    {
        if (picture is null)
            Log.Info(newsIfAbsent);
        else
            image.Sprite = picture;
        // Without a picture the image keeps its old sprite, and the false result makes the caller
        // hide it.
        return picture is not null;
    }
}
