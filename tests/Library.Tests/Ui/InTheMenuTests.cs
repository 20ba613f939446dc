/*
 * Checks interface parts inside the running game, started at its menu: the layout under a notch,
 * the pulse of the play button and the mapping of a world point to interface coordinates.
 */
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Library.Tests;

public sealed class InTheMenuTests
{
    [Fact]
    public void The_top_bar_keeps_clear_of_a_notch_and_Play_pulses()
    {
        var screen = new GameScreen(1080, 2400, SafeArea: new Rect(0, 0, 1080, 2200));
        using var game = TestGame.AtMenu(setup: new GameSetup { Host = new HeadlessOptions { Screen = screen } });

        // The safe area ends at 2200 of 2400, so the centres must lie in the 100 units just below
        // that edge.
        foreach (var name in new[] { "CoinUI", "SettingBtn" })
            Assert.InRange(HeadlessHost.CenterOf(game.Find(name)!).Y, 2100, 2200);

        var play = game.Find("PlayBtn")!;
        game.PlayUntil(() => play.LocalScale.X > 1.06f, limit: 2).PlayUntil(() => play.LocalScale.X < 1.01f, limit: 2);
    }

    [Fact]
    public void A_point_ahead_is_mapped_onto_the_icon_layer_and_one_behind_leaves_the_last_result()
    {
        using var game = TestGame.AtMenu();
        var camera = Stage.MainCamera!;
        camera.FieldOfView = 90;
        var point = new SceneObject("Point").At(-2.5f, 5, 10).Under(camera.Owner).Add<WorldToScreenPoint>();

        game.Host.Step();
        point.Owner.At(1, 1, -10);

        Assert.Equal(Vector2.Zero, point.GetUIPos());
        // At depth 10 a 90 degree view reaches 10 units up, which is 960 on the layer. So 5
        // becomes 480 and -2.5 becomes -240, and both survive the move behind the camera.
        Assert.Equal(new Vector2(-240, 480), Vector2.Round(point.uiPosition));
    }
}
