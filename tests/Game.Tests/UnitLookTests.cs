/*
 * Registers the unit resources on a bare headless host and checks that bodies, weapons and
 * animation clips fit together. The constructor prepares the host before each test and Dispose
 * ends it. Only the walk test spawns a body and plays it; the others inspect loaded resources.
 */
using Lanemarch.Content;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class UnitLookTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public UnitLookTests()
    {
        UnitResources.Register(Resources);
        // The manager is spawned and given two frames before a test spawns an animated body.
        host.Spawn(new AnimInstanceManager());
        host.Step(2);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("PlayerTeam/Era1", "Characters", 8, EFaction.Ally)]
    [InlineData("PlayerTeam/Era1", "Characters1", 8, EFaction.Ally)]
    [InlineData("PlayerTeam/Era4", "Characters", 8, EFaction.Ally)]
    [InlineData("EnemyTeam/Era1", "Characters", 4, EFaction.Enemy)]
    public void Every_level_has_a_body_of_its_own_and_a_projectile_of_its_side(
        string folder, string skin, int levels, EFaction side)
    {
        var bodies = Resources.LoadAll<SceneObject>($"{folder}/{skin}");
        var weapons = Resources.LoadAll<Weapon>($"{folder}/Weapons");

        // Bodies are counted by distinct name, so two levels sharing a name would count as one.
        // Weapons must match the number of levels exactly.
        Assert.Equal(levels, bodies.DistinctBy(body => body.Name).Count());
        Assert.Equal(Enumerable.Repeat(side, levels), weapons.Select(weapon => weapon.eFaction));
    }

    [Theory]
    [InlineData("Characters", 0, 0)]
    [InlineData("Characters", 1, 10)]
    [InlineData("Characters1", 1, 10)]
    public void The_baked_walk_attacks_once_a_second_and_the_idle_never(string skin, int clip, int attacks)
    {
        var body = host.Spawn(Resources.LoadAll<SceneObject>($"PlayerTeam/Era1/{skin}")[0]);
        var animation = body.Get<BodyAnimation>();
        var heard = 0;
        animation.Handle("AttackEvent", () => heard++);

        animation.Play(clip);
        host.Play(seconds: 10);

        // Ten seconds of clip 1 give ten attacks, and clip 0 gives none.
        Assert.Equal(attacks, heard);
        // A track names the piece it moves, so renaming a piece of the body without its track
        // fails here.
        Assert.All(animation.Clip!.Tracks, track => Assert.NotNull(body.FindChild(track.Piece)));
    }

    [Fact]
    public void Every_dinosaur_has_the_pieces_that_its_attack_moves()
    {
        foreach (var body in Resources.LoadAll<SceneObject>("EnemyTeam/Era1/Characters"))
        {
            // The Animator sits on the first child, so its pieces are looked up from there and not
            // from the root.
            var rig = body.Children[0];
            Assert.All(rig.Get<Animator>().Clip!.Tracks, track => Assert.NotNull(rig.FindChild(track.Piece)));
        }
    }
}
