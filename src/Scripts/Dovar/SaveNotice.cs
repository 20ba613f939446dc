using Assets.Scripts.Save;

namespace Lanemarch.Scripts;

/// <summary>
/// Tells the player, at most once a minute, that the progress could not be saved and why, for as long as the disk
/// refuses the save or the preferences. The game keeps all in memory and tries again at each save; once one reaches
/// the disk, the telling stops.
/// </summary>
public sealed class SaveNotice : Behaviour
{
    // Real seconds, so that neither a pause of the time scale nor a slow frame makes the player wait longer or less.
    private const double Interval = 60;
    private const float ShowTime = 4;
    private const float FadeTime = 1;
    private const float Rise = 24;

    public required Image plate;
    public required Label message;

    private string savePath = "";
    private string prefsPath = "";
    private Vector2 home;
    private double? shownAt;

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
            return;

        shownAt = Clock.RealTime;
        Show(TextOf(SafeFile.KindOf(refusal)));
    }

    private void Show(string text)
    {
        Hide();
        plate.Owner.Active = true;
        (plate.Opacity, message.Opacity, message.Text, plate.Rect.AnchoredPosition) = (1, 1, text, home);
        plate.Rect.TweenAnchoredY(home.Y + Rise, ShowTime).Eased(Ease.Linear).Unscaled();
        message.Fade(0, FadeTime).After(ShowTime - FadeTime).Unscaled();
        plate.Fade(0, FadeTime).After(ShowTime - FadeTime).Unscaled().Then(() => plate.Owner.Active = false);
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
