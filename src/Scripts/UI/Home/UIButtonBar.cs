/*
 * Switches one tab between its selected and resting looks, and shows or hides its page. UIHomeBar
 * calls ButtonOn for the chosen tab and ButtonOff for the others, matching them by the nameOb that
 * OnCreated reads from the object.
 */
namespace Lanemarch.Scripts;

/// <summary>One tab of the home bar.</summary>
public sealed class UIButtonBar : Behaviour
{
    private const float IconTime = 0.3f;

    public string nameOb = "";
    public SceneObject bg = null!;

    /// <summary>The tab's page.</summary>
    public SceneObject? UIShow;

    public UiRect iconOb = null!;
    public SceneObject text = null!;
    public Vector3 startPos;

    public void ButtonOn(bool isInit)
    {
        var hud = UIManager.Instance;
        var isHome = nameOb.Contains(UIHomeBar.HomeTab, StringComparison.Ordinal);
        hud.ShowTimelineBtn(isHome);
        // Home turns the energy display on and the card tab turns it off. Other tabs leave it as
        // the last one set it.
        if (isHome)
            hud.ShowEnergyUI(true);

        if (nameOb.Contains(UIHomeBar.CardTab, StringComparison.Ordinal))
            hud.ShowEnergyUI(false);

        UIShow?.Active = true;
        // This changes the order of the siblings, but not that of the bar's array, which was
        // filled once beforehand.
        Owner.MoveToLast();
        Animation();
        AudioManager.Instance.ButtonClick(isInit);
    }

    public void ButtonOff()
    {
        UIShow?.Active = false;
        MoveIcon(y: -10, scale: 0.7f);
        bg.Active = text.Active = false;
    }

    /// <summary>Takes on the selected look.</summary>
    public void Animation()
    {
        bg.Active = text.Active = true;
        MoveIcon(y: 47, scale: 1);
    }

    protected override void OnCreated()
    {
        (nameOb, startPos) = (Owner.Name, Owner.LocalPosition);
        (bg, iconOb, text) = (Owner.Child("bg"), Owner.Child("Icon").Get<UiRect>(), Owner.Child("Text"));
    }

    private void MoveIcon(float y, float scale)
    {
        iconOb.TweenAnchoredY(y, IconTime);
        iconOb.Owner.TweenScale(scale, IconTime);
    }
}
