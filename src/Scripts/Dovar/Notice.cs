/*
 * Shows messages in two ways: ActiveTextAnim floats a pooled line upwards, and the ActiveNotice
 * overloads fill one shared popup and open it. Both overloads go through Open, which shows the
 * background and popup and returns the scale tween for the caller to adjust.
 */
using PellamLib;

namespace Lanemarch.Scripts;

/// <summary>Tells the player something, by a line that floats away or by a popup.</summary>
public sealed class Notice : Behaviour
{
    private const float FloatTime = 1;
    private const float PopTime = 0.3f;

    public static Notice? instance;

    public required UiRect popup;
    public required SceneObject bg;
    public required Label popupName;
    public required Label txt;
    public required Label textAnimPrefab;

    public void ActiveTextAnim(string mess, Vector2 anchorPos)
    {
        if (LazyPooling.Instant.getObj(textAnimPrefab, isKeepParent: false) is not { } line)
            return;

        line.Owner.Active = true;
        line.Owner.Under(Owner).Scaled(1).At(Vector3.Zero);
        (line.Opacity, line.Text, line.Rect.AnchoredPosition) = (1, mess, anchorPos);
        line.Rect.TweenAnchoredY(anchorPos.Y + 100, FloatTime);
        // The fade lasts as long as the rise of 100 units, so the line is deactivated once it is
        // both invisible and at its end.
        line.Fade(0, FloatTime).Then(() => line.Owner.Active = false);
    }

    public void ActiveNotice(string mess)
    {
        txt.Text = mess;
        Open().Unscaled();
    }

    public void ActiveNotice(NoticeType type)
    {
        // A type without a message of its own keeps the text already shown.
        txt.Text = type switch
        {
            NoticeType.NotEnoughGold => "Not Enough Gold!",
            NoticeType.NotEnoughMeat => "Not Enough Meat!",
            NoticeType.UnAvailableAd => "Ad is not available now!",
            _ => txt.Text,
        };

        popupName.Text = "Notice";
        Open();
    }

    public void OnCLickButtonClose()
    {
        bg.Active = popup.Owner.Active = false;
        popup.Owner.TweenScale(0, PopTime).Unscaled();
    }

    protected override void OnCreated()
    {
        // The first notice stays the shared instance for as long as it exists; later ones do not
        // replace it.
        if (!instance.Exists())
            instance = this;
    }

    private Tween Open()
    {
        bg.Active = popup.Owner.Active = true;
        return popup.Owner.Scaled(0).TweenScale(1, PopTime);
    }
}
