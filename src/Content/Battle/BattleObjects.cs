using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>What the menu scene has in the world, and what its managers and screens are wired to.</summary>
public sealed record BattleObjects
{
    public required SceneObject[] Roots { get; init; }
    public required UnitController Units { get; init; }
    public required ObjectPool Pool { get; init; }
    public required PlayerController Army { get; init; }
    public required SpawnUnit Spawner { get; init; }
    public required CameraController CameraController { get; init; }
    public required SceneObject Camera { get; init; }

    /// <summary>One for each era, as are the skies.</summary>
    public required SceneObject[] Planes { get; init; }

    public required Sky[] Skies { get; init; }
    public required Material[] CapacityMaterials { get; init; }
    public required Color[] CapacityColors { get; init; }
}
