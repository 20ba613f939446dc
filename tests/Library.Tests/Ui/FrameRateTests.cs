/*
 * Checks two frame rate displays by letting the host run for three seconds, long enough for the
 * shown figure to settle.
 */
using Lanemarch.Foundation;

namespace Lanemarch.Library.Tests;

public sealed class FrameRateTests : HostedTest
{
    [Fact]
    public void The_label_starts_at_its_cap_and_settles_on_the_rate_rounded_up()
    {
        App.TargetFrameRate = 30;
        // The label measures in game time, so this scale makes 60 real frames a second look like
        // 59.2. Rounding to the nearest would show 59, rounding up shows 60.
        Clock.Scale = 60 / 59.2f;
        var label = Host.Spawn(new showFPS { fpsText = new Label() }).fpsText;

        Host.Step();
        Assert.Equal(("200", 60), (label.Text, App.TargetFrameRate));
        Host.Play(3);
        Assert.Equal("60", label.Text);
    }

    [Fact]
    public void The_overlay_shows_frame_time_and_rate_while_it_is_enabled()
    {
        var display = Host.Spawn(new lib.wuq.FPSDisplay());

        Host.Play(3);
        var label = display.Owner.FindInChildren<Label>()!;
        Assert.Equal(("16.7 ms (60 fps)", 76, new Color(1, 1, 0)), (label.Text, label.FontSize, label.Color));

        display.Enabled = false;
        Assert.False(label.IsRunning);
    }
}
