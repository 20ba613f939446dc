/*
 * Moves a ground by hand and checks that the plane's scenery follows it and still covers the view
 * from behind the army to the end of the fog.
 */
using Lanemarch.Content;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

/// <summary>
/// Each round spawns a fresh ground, already travelled some way, and shifts the army by "pushed",
/// which is subtracted from the bounds to measure them from the army. The controller is disabled so
/// that only the test moves the ground. The first step lets the plane settle, so the second must
/// show exactly the 0.5 moved.
/// </summary>
public sealed class EraSceneryTests
{
    [Fact]
    public void A_plane_keeps_step_with_each_new_ground_and_never_runs_out()
    {
        using var host = new HeadlessHost();
        var army = host.Spawn(new SceneObject("Army"));
        var plane = host.Spawn(EraScenery.Planes(army)[0]);
        plane.Active = true;
        var sight = EraScenery.Skies[0].Fog.End;

        foreach (var (travelled, pushed) in new[] { (3f, 0f), (39, 0), (41, 0), (1234, 0), (41, -12), (79, 9) })
        {
            army.At(0, 0, pushed);
            var ground = new SceneObject("Ground").With(new GroundController { Enabled = false });
            host.Spawn(ground.At(0, 0, -travelled));
            host.Step();
            var before = plane.Position;
            ground.Position += 0.5f * Axis.Back;
            host.Step();

            var scenery = plane.FindAllInChildren<MeshView>().Select(view => view.WorldBounds).ToList();
            Assert.Equal(before.Z - 0.5f, plane.Position.Z, tolerance: 0.001f);
            Assert.True(scenery.Min(box => box.Min.Z) - pushed < -9, "The ground starts within the picture.");
            Assert.True(scenery.Max(box => box.Max.Z) - pushed > sight, "The ground ends in sight.");

            ground.Destroy();
            host.Step(3);
        }
    }
}
