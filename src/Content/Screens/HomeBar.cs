using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The five tabs that ride on the banner.</summary>
internal sealed class HomeBar
{
    public const float Height = 180;
    public const string ShopTab = "ShopBtn";

    public HomeBar(SceneObject shop, SceneObject cards, SceneObject home, SceneObject totals, SceneObject skins)
    {
        var shopTab = Tab(ShopTab, "Shop", Tabs.Shop, shop);
        CardTab = Tab(UIHomeBar.CardTab, "Cards", Tabs.Cards, cards);
        ShopAlert = AlertOn(shopTab);
        CardAlert = AlertOn(CardTab);

        // The ground reaches down behind the banner, so that nothing shows between the two.
        var ground = Ui.Image("Ground", Kit.HomeBar).Stretched(new Insets(0, 0, 0, -Height)).Blocking();
        var tabs = Ui.Layer(
            "Tabs",
            shopTab,
            CardTab,
            Tab(UIHomeBar.HomeTab, "Battle", Tabs.Battle, home),
            Tab("TotalsBtn", "Totals", Tabs.Totals, totals),
            Tab("SkinBtn", "Skins", Tabs.Skins, skins));
        Bar = tabs.Add<UIHomeBar>();
        Root = Ui.Group("HomeBar", ground, tabs).AboveBanner(Height);
    }

    public SceneObject Root { get; }
    public UIHomeBar Bar { get; }
    public SceneObject CardTab { get; }
    public SceneObject ShopAlert { get; }
    public SceneObject CardAlert { get; }

    private static SceneObject AlertOn(SceneObject tab) => Ui.Alert().Sized(76, 76).At(72, 58).Under(tab.Child("Icon"));

    private static SceneObject Tab(string name, string caption, Sprite icon, SceneObject page)
    {
        var tab = Ui.Button(
            name,
            Kit.TabSelected,
            Ui.Image("bg", Kit.TabSelected).Inactive(),
            Ui.Icon(icon, 160).At(0, -10).Scaled(0.7f),
            Ui.Label(caption, 40, 200).At(0, -56).Inactive());

        // Standing on its foot, a tab has the anchored height 0 both in the bar and on the tutorial's overlay.
        tab.Get<UiRect>().Pivot = Anchor.Bottom;
        return tab.Tinted(Color.Clear).Sized(216, Height).Pinned(Anchor.Bottom, 0, 0)
            .With(new UIButtonBar { UIShow = page });
    }
}
