/*
 * Checks through the camera and the shown texts that the army stays in view and that the steering
 * hint comes and goes. Both tests start on an empty lane and steer through TestGame.
 */
using Lanemarch.Content;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

/// <summary>What the player must be able to see during a run.</summary>
public sealed class RunViewTests
{
    private const string Hint = "Drag to steer";

    [Theory]
    [InlineData(1, Lane.Reach)]
    [InlineData(30, -Lane.Reach)]
    [InlineData(60, Lane.Reach)]
    public void The_whole_army_stays_on_the_screen_at_the_edge_of_the_lane(int warriors, float x)
    {
        using var game = TestLane.OnLane([]);
        var army = PlayerController.Instance;
        // The army already has its leader, so one fewer is spawned; for a single warrior that is
        // none.
        army.spawnUnit.SpawnUnitsAroundPlayer(warriors - 1, EState.Idle);

        game.Tap("PlayBtn").Steer(x).Play(2);

        var camera = GameManager.Instance.cameraMain.Get<Camera>();
        // A warrior's position is only a point, so two points 0.3 to either side at height 1 stand
        // for its width. Sixty warriors give 120 points, and one outside the range 0 to 1 fails
        // the test.
        Vector3[] shoulders = [new(-0.3f, 1, 0), new(0.3f, 1, 0)];
        Assert.All(
            army.Units.SelectMany(warrior => shoulders.Select(shoulder => warrior.Owner.Position + shoulder)),
            point => Assert.InRange(camera.ToViewport(point).X, 0, 1));
    }

    [Fact]
    public void The_steering_hint_shows_in_the_first_run_until_the_player_steers()
    {
        using var game = TestLane.OnLane([]);
        Assert.False(game.Shows(Hint));

        Assert.True(game.Tap("PlayBtn").Play(3).Shows(Hint));
        // Steering back to 0 shows that the hint stays away after the first steering, wherever the
        // army ends up.
        Assert.False(game.Steer(2).Steer(0).Play(1).Shows(Hint));
        Assert.False(game.Restart().Tap("PlayBtn").Play(1).Shows(Hint));
    }
}
