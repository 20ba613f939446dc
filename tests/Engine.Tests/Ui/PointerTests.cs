/*
 * Sends touches and wheel turns to buttons and lists and reads the outcome from the diary, where a
 * button notes its name when clicked. Touches that are posted without a step between them are
 * handled in the same frame. Middle is the centre of a 1080 by 1920 screen, where panels stand
 * unless they are moved.
 */
namespace Lanemarch.Engine.Tests;

/// <summary>Who gets a press, a drag or a turn of the wheel.</summary>
public sealed class PointerTests : UiTest
{
    /// <summary>
    /// The icon lies over the button and takes the pointer itself, so the click has to reach the
    /// button through its child.
    /// </summary>
    [Fact]
    public void Every_press_and_release_within_one_frame_is_a_click_even_at_time_scale_zero()
    {
        Clock.Scale = 0;
        Panel(NewButton(NewCanvas(), "play"), 50, 50, "icon");

        Host.Touch(TouchPhase.Pressed, Middle).Touch(TouchPhase.Released, Middle).Tap(Middle);

        AssertNoted("play", "play");
    }

    /// <summary>
    /// The clear cover swallows the tap at first, and a tap by name throws because the button
    /// cannot be reached. Once the cover is off, the last sibling wins, and MoveToLast changes
    /// which one that is.
    /// </summary>
    [Fact]
    public void Higher_canvases_and_later_siblings_take_the_pointer_even_when_they_are_clear()
    {
        var cover = Panel(NewCanvas(order: 5), 1080, 1920);
        cover.Get<Image>().Color = Color.Clear;
        var canvas = NewCanvas();
        var under = NewButton(canvas, "under");
        NewButton(canvas, "over");

        Host.Tap(Middle);
        AssertNoted();
        Assert.Throws<InvalidOperationException>(() => Host.Tap("over"));

        cover.Active = false;
        Host.Tap(Middle);
        under.MoveToLast();
        Host.Tap(Middle);
        AssertNoted("over", "under");
    }

    /// <summary>
    /// The release is sent in all five cases, so only the interruption can prevent the click. The
    /// button spans 440 to 640 across, which puts Vector2.Zero well off it.
    /// </summary>
    [Theory]
    [InlineData("dragged off")]
    [InlineData("hidden")]
    [InlineData("locked")]
    [InlineData("minimised")]
    [InlineData("held")]
    public void A_press_that_is_interrupted_is_no_click(string how)
    {
        var button = NewButton(NewCanvas(), "play").Get<Button>();
        Host.Touch(TouchPhase.Pressed, Middle).Step();
        Assert.True(button.IsPressed);

        (button.Owner.Active, button.Interactable) = (how != "hidden", how != "locked");
        if (how == "minimised")
            Host.Minimise(TimeSpan.FromSeconds(1));
        if (how == "held")
            Scenes.Hold();
        Host.Touch(TouchPhase.Released, how == "dragged off" ? Vector2.Zero : Middle).Step();

        AssertNoted();
        Assert.False(button.IsPressed || Input.PointerHeld);
    }

    /// <summary>
    /// The second finger taps the button without a click and does not move the pointer. It still
    /// counts as a touch in the frame in which it came and went.
    /// </summary>
    [Fact]
    public void Only_the_first_finger_is_the_pointer()
    {
        NewButton(NewCanvas(), "play");
        Host.Touch(TouchPhase.Pressed, Vector2.One);
        Input.Post(new TouchEvent(TouchPhase.Pressed, Middle, Finger: 1));
        Input.Post(new TouchEvent(TouchPhase.Released, Middle, Finger: 1));

        Host.Step();

        AssertNoted();
        Assert.Equal((true, Vector2.One, 2), (Input.PointerHeld, Input.PointerPosition, Input.TouchCount));
    }

    /// <summary>
    /// The card moves along with the finger, so the release is over it again and only the drag
    /// itself rules out a click.
    /// </summary>
    [Fact]
    public void Dragging_a_list_scrolls_it_and_clicks_nothing()
    {
        var list = NewList();
        var card = NewButton(list.Content.Owner, "card");
        card.Rect!.AnchoredPosition = new Vector2(0, 400);
        var start = HeadlessHost.CenterOf(card);

        Host.Drag(start, start + new Vector2(0, 100));

        Assert.InRange(list.Offset, 100, 105);
        AssertNoted();
    }

    /// <summary>
    /// The row takes up the last 100 of the content's 1000 units. A window of 400 can scroll by
    /// 1000 - 400 = 600, where the far larger turn of the wheel has to stop.
    /// </summary>
    [Fact]
    public void The_wheel_brings_the_clipped_last_row_within_reach_and_goes_no_further()
    {
        var list = NewList();
        var last = NewButton(list.Content.Owner, "last");
        last.Rect!.AnchoredPosition = new Vector2(0, -450);
        Assert.False(Host.CanTap(last));

        Input.PostWheel(Middle, notches: -50);
        Host.Step().Tap("last");

        Assert.Equal(600, list.Offset);
        AssertNoted("last");
    }

    /// <summary>
    /// The inner assignment gives pivot and anchor the same top centre, so at offset 0 the content
    /// hangs from the window's top edge and overflows below.
    /// </summary>
    private ScrollView NewList()
    {
        var window = Panel(NewCanvas(), 400, 400);
        var content = Panel(window, 400, 1000).Rect!;
        content.AnchorAt(content.Pivot = new Vector2(0.5f, 1));
        return window.With(new ClipRect()).Add(new ScrollView { Content = content });
    }
}
