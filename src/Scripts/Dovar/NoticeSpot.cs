using Korvane.Bridge;

namespace Lanemarch.Scripts;

/// <summary>
/// Where a screen lets the notice that the progress could not be saved stand: a band clear of its title, its pictures
/// and its buttons. The notice starts at the spot's middle and rises a little above it. While the spot's screen is up,
/// and no screen in front of it has a spot of its own, the notice stands there instead of under the counters.
/// </summary>
/// <remarks>
/// A spot beside a dialog finds its own place from the dialog's bounds and the banner's: below the dialog where the
/// room down to the banner holds the notice over its whole rise, and above it where the dialog is too tall for that.
/// </remarks>
public sealed class NoticeSpot : Behaviour
{
    /// <summary>How far the notice rises from where it starts.</summary>
    public const float Rise = 24;

    // What the notice keeps between itself and the dialog, and between itself and the banner or the screen's edge.
    private const float Gap = 20;

    /// <summary>The dialog that the spot stands beside, under the same parent, or none for a spot that stays put.</summary>
    public UiRect? dialog;

    /// <summary>Takes the spot's place beside its dialog, as the dialog and the banner stand now.</summary>
    public void Fit()
    {
        if (dialog is null || Owner.Parent is not { } around || Owner.FindInParents<Canvas>() is not { } canvas)
            return;

        var bounds = BoundsOf(dialog);
        var height = Owner.Rect!.Size.Y;
        var bridge = BridgeController.instance;
        var banner = bridge.IsBannerShowing ? bridge.GetBannerHeightInPixels() : 0;
        var floor = InParent(around, canvas, MathF.Max(Screen.SafeArea.Min.Y, banner));

        var below = bounds.Min.Y - Gap - Rise - height / 2;
        var above = bounds.Max.Y + Gap + height / 2;
        var y = below - height / 2 >= floor + Gap ? below : above;
        Owner.LocalPosition = new Vector3(dialog.Owner.LocalPosition.X, y, Owner.LocalPosition.Z);
    }

    /// <summary>
    /// The box in the parent's space that the dialog and its own elements cover at their full size, since a dialog
    /// that pops in grows while the notice shows.
    /// </summary>
    private static Rect BoundsOf(UiRect dialog)
    {
        var at = dialog.Owner.LocalPosition.AsVector2();
        var (min, max) = (at + dialog.Area.Min, at + dialog.Area.Max);
        foreach (var child in dialog.Owner.Children)
        {
            if (child is not { Active: true, Rect: { } rect })
                continue;

            var from = at + child.LocalPosition.AsVector2();
            (min, max) = (Vector2.Min(min, from + rect.Area.Min), Vector2.Max(max, from + rect.Area.Max));
        }

        return new Rect(min, max - min);
    }

    /// <summary>The height in the parent's space of a row of the screen's pixels.</summary>
    private static float InParent(SceneObject around, Canvas canvas, float pixelY) =>
        around.TryToLocal(canvas.ScreenToWorld(new Vector2(0, pixelY)), out var local) ? local.Y : float.MinValue;
}
