/*
 * Checks where SpawnUnit places new units: on rings around the centre, after places that were
 * freed. The spawner remembers its position between calls, and the test framework creates a new
 * instance of this class for each test.
 */
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class FormationTests
{
    private readonly SpawnUnit spawner = new() { unitTemplate = null!, fxAppear = null! };

    [Fact]
    public void Places_fill_ring_after_ring_anticlockwise_from_the_right()
    {
        var places = Take(206);

        var rings = places.GroupBy(place => MathF.Round(place.Length(), 1));
        // Rounded distances separate the rings, the first at 0.8 and the second at 1.4. With 7
        // places on the first, the next place is 360 / 7 degrees further round.
        Assert.Equal([7, 13, 18, 23, 28, 34, 39, 44], rings.Select(ring => ring.Count()));
        Assert.Equal(0, Vector3.Distance(new Vector3(0.4988f, 0, 0.6255f), places[1]), precision: 3);
        Assert.Equal(0, Vector3.Distance(new Vector3(1.4f, 0, 0), places[7]), precision: 3);
    }

    [Fact]
    public void Freed_places_go_first_and_oldest_first()
    {
        spawner.availablePositions = [Axis.Back, Vector3.Zero];

        Assert.Equal([Axis.Back, Vector3.Zero, Axis.Right * 0.8f], Take(3));
    }

    private List<Vector3> Take(int count) => [.. Enumerable.Range(0, count).Select(_ => spawner.GetSpawnPos())];
}
