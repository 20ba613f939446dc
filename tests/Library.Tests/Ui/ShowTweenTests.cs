/*
 * Checks one tween component in its different uses: growing on show, sliding in, shrinking away
 * and pulsing. The host plays up to a chosen moment and the test compares scale or position with
 * the expected point of the motion. Most of these motions run with the clock stopped and so follow
 * real time, but the pulse follows game time.
 */
using Lanemarch.Foundation;

namespace Lanemarch.Library.Tests;

public sealed class ShowTweenTests : HostedTest
{
    /// <summary>
    /// Without a delay the duration of 1 is not used and the growth takes 0.25 seconds. With a
    /// delay the set duration of 0.4 counts.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.25f)]
    [InlineData(0.5f, 0.4f, 0.4f)]
    public void An_element_grows_after_its_delay_even_while_time_stands_still(float delay, float duration, float takes)
    {
        Clock.Scale = 0;
        var element = Element("Badge", new UIAnimTween { isScale = true, timeDelay = delay, duration = duration });
        Show(element);

        Host.Play(delay);
        AssertNear(Vector3.Zero, element.LocalScale);
        Host.Play(takes - 0.05f);
        Assert.InRange(element.LocalScale.X, 0.9f, 0.999f);
        Host.Play(0.05f);
        Assert.Equal(Vector3.One, element.LocalScale);

        element.Active = false;
        // Hiding puts the scale back to zero, ready to grow again at the next show.
        Assert.Equal(Vector3.Zero, element.LocalScale);
    }

    /// <summary>
    /// Down comes before left, up before right, and left before right. A slide down starts 100
    /// above home, and with no way set the element stays at home.
    /// </summary>
    [Theory]
    [InlineData("down left", 0, 100)]
    [InlineData("up right", 0, -100)]
    [InlineData("left right", -100, 0)]
    [InlineData("right", 100, 0)]
    [InlineData("", 0, 0)]
    public void An_element_slides_home_the_first_way_that_is_set(string ways, float x, float y)
    {
        var slide = new UIAnimTween { value = 100, timeDelay = 0.3f, ease = Ease.Linear };
        (slide.isDown, slide.isUp) = (ways.Contains("down"), ways.Contains("up"));
        (slide.isLeft, slide.isRight) = (ways.Contains("left"), ways.Contains("right"));
        var home = new Vector3(10, 20, 0);
        Clock.Scale = 0;
        Show(Element("Bar", slide).At(home));

        // For a slide, timeDelay is the length of the motion: with linear easing, half of 0.3
        // seconds leaves half of the offset.
        Host.Play(0.15f);
        AssertNear(home + new Vector3(x, y, 0) / 2, slide.Owner.LocalPosition);
        Host.Play(0.15f);
        AssertNear(home, slide.Owner.LocalPosition);
    }

    [Fact]
    public void Shrinking_hides_the_container_and_not_the_element()
    {
        var tween = new UIAnimTween();
        var container = Ui.Layer("Container", Element("Dialog", tween));
        Show(container);

        tween.AnimScaleToZero();
        Host.Play(0.2f);
        Assert.True(container.Active);
        Host.Play(0.05f);
        // Shrinking takes 0.25 seconds, and the container is switched off at its end. The element
        // keeps its own active flag.
        Assert.Equal((false, true, Vector3.Zero), (container.Active, tween.Owner.Active, tween.Owner.LocalScale));
    }

    [Fact]
    public void A_pulse_follows_game_time_and_keeps_its_swing_after_being_hidden()
    {
        var button = Element("Play").Pulsing();
        var peak = new Vector3(button.Get<UIAnimTween>().loopValue);
        Show(button);

        Host.Play(0.7f);
        // Hiding in mid-swing must not make the scale of that moment the new base. The swing
        // starts afresh, reaches the same peak after a second and is back at one a second later.
        button.Active = false;
        button.Active = true;
        Host.Play(1);
        Clock.Scale = 0;
        Host.Play(0.5f);
        AssertNear(peak, button.LocalScale);

        Clock.Scale = 1;
        Host.Play(1);
        AssertNear(Vector3.One, button.LocalScale);
        // A count of one shows that the tween from before the hiding is no longer running beside
        // the new one.
        Assert.Equal(1, Tweens.Count);
    }
}
