/*
 * Lays out the tabs across the canvas and keeps one of them selected. OnFirstFrame collects the
 * tabs, places them, ties their clicks to ShowButton and opens the home tab. ShowButton then turns
 * each tab on or off by name.
 */
namespace Lanemarch.Scripts;

/// <summary>The bar of tabs at the foot of the menu.</summary>
public sealed class UIHomeBar : MonoSingleton<UIHomeBar>
{
    public const string HomeTab = "HomeBtn";
    public const string CardTab = "CardBtn";

    public UIButtonBar[] uIButtonBars = [];
    private UiRect canvasRect = null!;

    /// <summary>Selects the tab of that name, and no other.</summary>
    public void ShowButton(string name)
    {
        foreach (var tab in uIButtonBars)
        {
            if (tab.nameOb != name)
            {
                tab.ButtonOff();
                continue;
            }

            tab.ButtonOn(isInit: true);
            // ShowUIReward does nothing unless the tutorial's overlay is showing.
            if (name.Contains(CardTab, StringComparison.Ordinal))
                Tutorial.Instance.ShowUIReward();
        }

        UIUpgrade.Instance.UpdatePowerTxt();
    }

    public void ActiveShopEnergy() =>
        UIManager.Instance.ShowEnergyNotEnough(GameManager.Record.watchAdEnergyCount, enable: true);

    protected override void OnCreated() => canvasRect = Owner.FindInParents<Canvas>()!.Get<UiRect>();

    protected override void OnFirstFrame()
    {
        LayoutGroup.ArrangeAll();
        uIButtonBars = [.. Owner.FindAllInChildren<UIButtonBar>()];

        // Each tab gets a fifth of the canvas, with index 2 in the middle. On a canvas 1000 wide
        // the pitch is 200, so index 0 stands at -400 and index 4 at 400.
        var pitch = canvasRect.Size.X / 5;
        foreach (var (index, tab) in uIButtonBars.Index())
        {
            tab.Get<UiRect>().AnchoredPosition = new Vector2((index - 2) * pitch, 0);
            tab.bg.Get<UiRect>().ExtraSize = new Vector2(pitch + 30, 180);
            tab.Get<Button>().Clicked.Add(() =>
            {
                ShowButton(tab.nameOb);
                AudioManager.Instance.ButtonClick(isInit: false);
            });
        }

        // Has to follow the filling of uIButtonBars, as ShowButton loops over that array.
        ShowButton(HomeTab);
    }
}
