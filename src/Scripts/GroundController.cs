/*
 * Swaps the map under the ground object and hands its capacities and fires to the GameManager,
 * whose PlayGame needs at least one capacity to start. The ground itself moves during a run,
 * carrying the map along, and ResetMap puts it back.
 */
namespace Lanemarch.Scripts;

/// <summary>Loads the lane's next map, and during a run scrolls it toward the army.</summary>
public sealed class GroundController : Behaviour
{
    public float speed = 5;

    public void SelectMap()
    {
        RemovePlaceholder();
        PlaceNextMap(GameManager.Record.GetZoneNum());
    }

    /// <summary>Loads the next map from the folder of that very number, a moment from now.</summary>
    public void SelectMap(int era)
    {
        RemovePlaceholder();
        Tweens.Delay(0.1f, () => PlaceNextMap(era));
    }

    public void ResetMap() => Owner.LocalPosition = Vector3.Zero;

    protected override void OnFirstFrame() => SelectMap();

    protected override void OnFrame()
    {
        if (GameManager.IsPlaying)
            Owner.MoveAlongOwnAxes(Axis.Back * speed * Clock.Delta);
    }

    private static SceneObject? LoadTemplate(int zone, int number)
    {
        // A missing map falls back to map 1 of its zone. If that is missing too, null ends the
        // recursion.
        var path = $"Maps/Era{zone}/Map{number}";
        if (Resources.Load<SceneObject>(path) is { } template)
            return template;

        Log.Error($"The map {path} is missing.");
        return number == 1 ? null : LoadTemplate(zone, 1);
    }

    /// <summary>
    /// Needs at least one child, since it removes the first one.
    /// </summary>
    private void RemovePlaceholder() => Owner.Children[0].Destroy();

    private void PlaceNextMap(int zone)
    {
        var game = GameManager.Instance;
        var map = LoadTemplate(zone, game.playerData.GetLevelMap())?.Copy(Owner);
        map?.Active = true;

        // Cleared before refilling, so capacities of the previous map don't linger in the list.
        game.capacities.Clear();
        game.capacities.AddRange(Owner.FindAllInChildren<Capacity>());
        game.fires = [.. map?.FindAllInChildren<Fire>() ?? []];
    }
}
