/*
 * Checks panels that show and hide by playing groups of tweens, and the switcher and popup built
 * on them. A panel plays the tweens on its content whose id matches the action, and calls back
 * when the group is done. The helpers build a panel whose content starts inactive and at scale 0,
 * so scale and active state tell how far an action has come. Because a hide needs time, tests let
 * the host play before they look at the final state.
 */
using lib.wuq.UI.BaseUI;
using lib.wuq.UI.Tween;

namespace Lanemarch.Library.Tests;

public sealed class PanelTests : HostedTest
{
    [Fact]
    public void A_show_runs_once_at_any_time_scale_and_ends_with_its_longest_tween()
    {
        // The panel should take 0.5 seconds, the longest single run. The three loops do not
        // stretch it to 1.5, and the disabled tween and the one with no duration are left out, or
        // the scale would end at 5.
        var panel = Panel(
            new UISample1(),
            Scaling("show", 1, 0.2f),
            new TweenComponent { Id = "show", Duration = 0.5f, Loops = 3, Motion = new((o, s) => o.TweenLocalX(9, s)) },
            Scaling("show", 5, 2, enabled: false),
            Scaling("show", 5, 0));
        var (shown, enabled) = (0, 0);
        panel.onShowDone = () => shown++;
        panel.panelGroup.Add(new PushEventOnEnable { onEnable = () => enabled++ });
        Clock.Scale = 0;

        panel.SShow();
        Host.Play(0.4f);
        // Showing again in mid-show must neither restart the tweens nor call back twice: the end
        // still comes 0.5 seconds after the first call.
        panel.SShow();
        Assert.Equal((true, 0), (panel.IsShow, shown));

        Host.Play(0.1f);
        Assert.Equal((1, 1, Vector3.One), (shown, enabled, panel.panelGroup.LocalScale));
    }

    [Fact]
    public void Hiding_cuts_a_show_short_and_the_next_show_starts_from_the_beginning()
    {
        var panel = FoldingPanel();
        var shown = 0;
        panel.onShowDone = () => shown++;

        panel.SShow();
        Host.Play(0.2f);
        panel.HHide();
        // The state flips at once, but the content stays active until the hide tween has played.
        Assert.Equal((false, true), (panel.IsShow, panel.panelGroup.Active));
        Host.Play(1);
        Assert.Equal((0, false), (shown, panel.panelGroup.Active));

        panel.SShow();
        Host.Step();
        // One frame into the new show the scale is still near 0, so it did not go on from where
        // the first show was cut off.
        Assert.InRange(panel.panelGroup.LocalScale.X, 0.01f, 0.2f);
        Host.Play(0.3f);
        Assert.Equal(1, shown);
    }

    [Fact]
    public void An_empty_group_is_never_done_but_one_that_was_never_set_up_is_at_once()
    {
        // This panel has a show tween but no hide tween, so its hide group is empty. The callback
        // never comes and the content stays active, although the panel no longer counts as shown.
        var panel = Panel(new UISample2(), Scaling("show", 1, 0.3f));
        var done = 0;
        panel.onHideDone = () => done++;

        panel.SShow();
        panel.HHide();
        Host.Play(1);
        Assert.Equal((0, false, true), (done, panel.IsShow, panel.panelGroup.Active));

        new UITweenManager2().Play(() => done++);
        Assert.Equal(1, done);
    }

    [Fact]
    public void The_switcher_shows_a_panel_after_the_last_has_hidden_and_retraces_its_steps()
    {
        var switcher = Host.Spawn(new UIController());
        PanelUI[] panels = [FoldingPanel(), FoldingPanel(), FoldingPanel()];

        switcher.SwitchState(panels[0]);
        Assert.Same(panels[0], Settled());
        switcher.SwitchState(panels[1]);
        // The old panel is already hiding and the new one waits for it, so none counts as shown at
        // this moment.
        Assert.DoesNotContain(panels, panel => panel.IsShow);
        Assert.Same(panels[1], Settled());
        switcher.SwitchState(panels[2]);
        // Asking for the current panel again must not add a step to the history. Otherwise the
        // first step back below would end on the same panel.
        switcher.SwitchState(panels[2]);
        Assert.Same(panels[2], Settled());

        // The last step back finds nothing older and leaves the first panel in place.
        foreach (var expected in new[] { panels[1], panels[0], panels[0] })
        {
            switcher.BackToLastState();
            Assert.Same(expected, Settled());
        }

        PanelUI Settled()
        {
            Host.Play(1);
            return Assert.Single(panels, panel => panel.panelGroup.Active);
        }
    }

    [Fact]
    public void A_second_popup_of_one_class_removes_itself()
    {
        var (first, second) = (Panel(new Offer()), Panel(new Offer()));

        Host.Step();

        Assert.Same(first, Offer.gInstance);
        Assert.Equal((true, false), (first.Exists(), second.Exists()));
    }

    [Fact]
    public void A_tween_component_outside_any_group_plays_by_itself_unless_a_panel_holds_it()
    {
        var free = Host.Spawn(Scaling("show", 2, 0.3f));
        var held = FoldingPanel();

        // This activates the content without playing the show group, so a held tween that started
        // by itself would be seen in the scale.
        held.EnablePanel();
        Host.Play(0.5f);

        Assert.Equal((2, 0), (free.Owner.LocalScale.X, held.panelGroup.LocalScale.X));
    }

    private static TweenComponent Scaling(string id, float goal, float duration, bool enabled = true) => new()
    {
        Id = id,
        Duration = duration,
        Enabled = enabled,
        Motion = new TweenMotion((target, seconds) => target.TweenScale(goal, seconds)),
    };

    private PanelUI FoldingPanel() => Panel(new UISample3(), Scaling("show", 1, 0.3f), Scaling("hide", 0, 0.3f));

    private PanelUI Panel(PanelUI panel, params ReadOnlySpan<Component> tweens)
    {
        // The content carries the tweens and is a child of the panel's object, so hiding it leaves
        // the panel itself running.
        Host.Spawn(new SceneObject("Panel", new SceneObject("Content").With(tweens).Scaled(0).Inactive()).With(panel));
        return panel;
    }

    private sealed class Offer : PopupUI<Offer>;
}
