/*
 * Checks the hidden test mode and its helpers. Touches posted to Input or a call to ChangeTestMode
 * switch the mode, which opens the gated log and shows a frame-time overlay under the Bridge's
 * owner. A last test taps through a camera to see which presses a TestClick hears.
 */
namespace Lanemarch.Services.Tests;

public sealed class TestModeTests
{
    /// <summary>
    /// Heights grow upwards. The edge itself does not count, as 960 fails where 961 passes, and a
    /// fourth finger spoils the gesture.
    /// </summary>
    [Theory]
    [InlineData(true, 961, 1500, 1900)]
    [InlineData(false, 960, 1500, 1900)]
    [InlineData(false, 1000, 1200, 1500, 1900)]
    public void Exactly_three_fingers_in_the_upper_half_turn_the_test_mode_on(bool on, params int[] heights)
    {
        using var app = new TestApp().Loaded();

        // All touches are posted before any frame runs, so the fingers are down together.
        foreach (var (finger, y) in heights.Index())
            Input.Post(new TouchEvent(TouchPhase.Pressed, new Vector2(500, y), finger));
        app.Host.Play(3);
        app.Bridge.Debug_Log("gated");

        Assert.Equal((on, on), (app.Bridge.IsDeviceTest, app.Host.Logged.Contains("gated")));
        Assert.Equal(on, app.Bridge.Owner.FindInChildren<Label>()?.Text.EndsWith(" ms (60 fps)") == true);
    }

    [Fact]
    public void Toggling_hides_and_shows_the_one_overlay()
    {
        using var app = new TestApp().Loaded();
        app.Bridge.IsDeviceTest = false;

        foreach (var shown in new[] { true, false, true })
        {
            app.Bridge.ChangeTestMode();
            // Single also proves that toggling reuses the one label instead of adding another.
            Assert.Equal(shown, Assert.Single(app.Bridge.Owner.FindAllInChildren<Label>()).IsRunning);
        }
    }

    [Fact]
    public void A_click_tester_hears_only_presses_that_reach_its_collider()
    {
        using var app = new TestApp().Loaded();
        var camera = app.Host.Spawn(new Camera());
        camera.Owner.At(0, 6, -6).Turned(40, 0, 0);
        var box = app.Host.Spawn(new SceneObject("Box").At(2, 0, 3).With(new Collider(), new TestClick()));
        var pixel = camera.ToScreen(box.Position);

        app.Host.Tap(pixel).Tap(pixel - new Vector2(300, 0));
        // The copy stands halfway to the camera with its own tester off. Its collider takes the
        // third tap, so neither box logs it.
        box.Copy().At(Vector3.Lerp(box.Position, camera.Owner.Position, 0.5f)).Get<TestClick>().Enabled = false;
        app.Host.Tap(pixel);

        Assert.Equal(1, app.TimesLogged("Native---- on click"));
    }
}
