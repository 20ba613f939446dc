using Assets.Scripts.Save;

namespace Lanemarch.Scripts;

/// <summary>
/// Tells the player, at most once a minute, that the progress could not be saved and why, for as long as the disk
/// refuses the save or the preferences, clear of the front-most screen's title, pictures and buttons where it has a
/// <see cref="NoticeSpot"/>. The game keeps all in memory, and the engine tries again every few seconds; once a try
/// reaches the disk, the telling stops.
/// </summary>
public sealed class SaveNotice : Behaviour
{
    // Real seconds, so that neither a pause of the time scale nor a slow frame makes the player wait longer or less.
    private const double Interval = 60;
    private const float ShowTime = 4;
    private const float FadeTime = 1;

    public required Image plate;
    public required Label message;

    private string savePath = "";
    private string prefsPath = "";
    private Vector2 home;
    private double? shownAt;

    // The screens' spots, gathered as the notice shows and the front-most last, and whether it has left home for one.
    private readonly List<NoticeSpot> spots = [];
    private bool followsSpot;

    /// <summary>What the player is told for each kind of refusal.</summary>
    public static string TextOf(RefusalKind kind) => kind switch
    {
        RefusalKind.DiskFull => "Your progress could not be saved: the disk is full",
        RefusalKind.ReadOnly => "Your progress could not be saved: the folder is read-only",
        RefusalKind.NotAllowed => "Your progress could not be saved: writing is not allowed",
        _ => "Your progress could not be saved: the disk failed",
    };

    protected override void OnCreated()
    {
        // Full paths, so that asking after them each frame makes no garbage.
        savePath = Path.GetFullPath(SaveSystem.FilePath);
        prefsPath = Path.GetFullPath(Path.Combine(App.DataFolder, "prefs.json"));
        home = plate.Rect.AnchoredPosition;
    }

    protected override void OnFrame()
    {
        var files = GameEngine.Current.Files;
        if ((files.RefusalOf(savePath) ?? files.RefusalOf(prefsPath)) is not { } refusal)
        {
            if (shownAt is not null)
                Stop();
            return;
        }

        if (shownAt is { } at && Clock.RealTime - at < Interval)
        {
            if (plate.Owner.Active)
                Follow(at);
            return;
        }

        shownAt = Clock.RealTime;
        Show(TextOf(SafeFile.KindOf(refusal)));
        Follow(shownAt.Value);
    }

    private void Show(string text)
    {
        Hide();
        GatherSpots();
        plate.Owner.Active = true;
        (plate.Opacity, message.Opacity, message.Text, plate.Rect.AnchoredPosition) = (1, 1, text, home);
        plate.Rect.TweenAnchoredY(home.Y + NoticeSpot.Rise, ShowTime).Eased(Ease.Linear).Unscaled();
        message.Fade(0, FadeTime).After(ShowTime - FadeTime).Unscaled();
        plate.Fade(0, FadeTime).After(ShowTime - FadeTime).Unscaled().Then(() => plate.Owner.Active = false);
    }

    /// <summary>
    /// Keeps the notice on the spot of the front-most screen that is up, so that a panel that opens while it shows
    /// moves it too. At home it rises by its own tween, as it always has.
    /// </summary>
    private void Follow(double since)
    {
        var spot = FrontSpot();
        if (spot is null && !followsSpot)
            return;

        if (!followsSpot)
        {
            // The rise is the only tween of the plate's object; the fades stand on its pictures.
            Tweens.Kill(plate.Owner);
            followsSpot = true;
        }

        var risen = NoticeSpot.Rise * MathF.Min((float)((Clock.RealTime - since) / ShowTime), 1);
        spot?.Fit();
        if (spot is null || !plate.Owner.Parent!.TryToLocal(spot.Owner.Position, out var place))
        {
            plate.Rect.AnchoredPosition = home + new Vector2(0, risen);
            return;
        }

        plate.Owner.LocalPosition = new Vector3(place.X, place.Y + risen, plate.Owner.LocalPosition.Z);
    }

    private NoticeSpot? FrontSpot()
    {
        for (var i = spots.Count - 1; i >= 0; i--)
        {
            if (spots[i].Owner.IsLive)
                return spots[i];
        }

        return null;
    }

    /// <summary>Every spot, hidden ones too, in the order in which their screens are drawn.</summary>
    private void GatherSpots()
    {
        // Canvases are drawn by their order, and within one by the hierarchy, which the stable sort keeps.
        var found = Scenes.Roots.SelectMany(root => root.FindAllInChildren<NoticeSpot>(includeInactive: true));
        spots.Clear();
        spots.AddRange(found.OrderBy(OrderOf));
        followsSpot = false;
    }

    private static int OrderOf(NoticeSpot spot)
    {
        for (var element = spot.Owner; element is not null; element = element.Parent)
        {
            if (element.TryGet<Canvas>(out var canvas))
                return canvas.Order;
        }

        return int.MinValue;
    }

    private void Stop()
    {
        shownAt = null;
        Hide();
    }

    private void Hide()
    {
        Tweens.Kill(plate.Owner);
        Tweens.Kill(plate);
        Tweens.Kill(message);
        plate.Owner.Active = false;
    }
}
