/*
 * Checks buttons, toggles and tabs through taps on a hosted screen, and the click gate they share.
 * A click that is accepted closes the gate of that button for a while, so several tests tap twice
 * in a row and expect the second tap to do nothing. The toggle and tab tests then compare which
 * objects are active with the state the accepted taps should have left.
 */
using lib.wuq.Tool;
using lib.wuq.UI.Button;
using lib.wuq.UI.Tab;

namespace Lanemarch.Library.Tests;

public sealed class ButtonTests : HostedTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_button_refuses_clicks_for_200_ms_of_real_time_after_one_it_took(float timeScale)
    {
        var clicks = 0;
        Show(Tappable("Buy", new UIButton { onClick = new Signal(() => clicks++) }));
        Clock.Scale = timeScale;

        // At 60 frames a second, eight frames are about 133 ms and sixteen about 267, so the
        // second tap falls before the 200 ms are over and the third after. The case with a time
        // scale of 0 shows that game time plays no part.
        Host.Tap("Buy").Step(8).Tap("Buy");
        Assert.Equal((1, 1), (clicks, TimesLogged("Click chậm thôi: Buy")));

        Host.Step(8).Tap("Buy");
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void The_gate_is_per_button_and_a_delay_of_zero_lets_every_click_pass()
    {
        var (first, second) = (Host.Spawn(new UIButton { onClick = null }), Host.Spawn(new UIButton()));

        // A missing signal does not stop the click from closing the gate.
        first.OnClicked(default);

        // The wait set by the earlier click decides here, not the zero passed now. A zero that
        // passes leaves the gate open for the next call.
        Assert.False(Tools.CanClick(first, 0));
        Assert.True(Tools.CanClick(second, 0));
        Assert.True(Tools.CanClick(second, 0));
    }

    [Fact]
    public void A_scaling_button_rests_until_it_is_clicked_and_then_dips_and_comes_back()
    {
        // The animations have to be in the resources before the button that uses them is shown.
        ButtonAnimations.Install(Resources);
        var button = Tappable("Buy", new UIButton(), new UIButtonScale());
        Show(button);

        Host.Step(3);
        Assert.Equal(Vector3.One, button.LocalScale);
        Host.Tap("Buy").Step(2);
        Assert.InRange(button.LocalScale.X, 0.85f, 0.95f);
        Host.Play(0.3f);
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void A_toggle_shows_its_state_and_flips_it_without_raising_its_signal()
    {
        var (on, off) = (Element("On"), Element("Off"));
        var toggle = new Switch { activeGroup = on, deactiveGroup = off, onClick = new(() => Assert.Fail("Raised.")) };
        Show(Tappable("Switch", toggle).AddChildren(on, off));
        Assert.Equal((false, true), (on.Active, off.Active));

        Host.Tap("Switch").Tap("Switch");

        // The second tap comes too soon and is refused, so the toggle stays on and one click is
        // logged. Two accepted taps would have ended in the off state.
        Assert.Equal((true, false, 1), (on.Active, off.Active, TimesLogged("Click Toggle")));
    }

    [Fact]
    public void Tabs_start_on_the_first_and_follow_the_clicks_that_pass_the_gate()
    {
        List<string> opened = [];
        var template = Ui.Layer("Tabs");
        template.With(new UITabManager { tabs = [AddTab("Shop", -300), AddTab("Cards", 300)] });
        // The tabs are built on a template and tested on its copy, so the manager in the copy has
        // to switch the copied markers and pages.
        var tabs = template.Copy(Show());

        Host.Step();
        Assert.Equal(["ShopMarker", "ShopPage"], Shown());
        Host.Tap("Cards").Tap("Cards");
        Assert.Equal(["CardsMarker", "CardsPage"], Shown());
        // Opening the first tab at the start raises its signal as well, and the refused second tap
        // on Cards adds nothing.
        Assert.Equal(["Shop", "Cards"], opened);

        // Leaving out the children with a Button keeps the tab buttons, which stay visible, off
        // the list.
        IEnumerable<string> Shown() =>
            tabs.Children.Where(child => child.Active && child.Find<Button>() is null).Select(child => child.Name);

        Tab AddTab(string name, float x)
        {
            var button = new UIButtonTab { activeButton = Element($"{name}Marker").Under(template) };
            Tappable(name, button, new Button()).OnClick(button.OnClick).At(x, 0).Under(template);
            var page = Element($"{name}Page").Under(template);
            return new Tab { uiButton = button, tabContents = [page], onClick = new Signal(() => opened.Add(name)) };
        }
    }

    private sealed class Switch : UIButtonToggle
    {
        private bool isOn;

        protected override void InverseState() => isOn = !isOn;

        protected override bool GetCurrentState() => isOn;
    }
}
