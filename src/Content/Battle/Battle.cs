using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>What outlasts a run: the army with its camera, the pools and the eras' ground.</summary>
public static class Battle
{
    private const string WarriorPath = "Player";

    /// <summary>Registers what the lane loads by path, apart from the units' bodies and projectiles.</summary>
    public static void Register(ResourceLibrary resources)
    {
        resources.Register(WarriorPath, UnitTemplates.Warrior);
        CapacityLook.Register(resources);
        LaneMaps.Register(resources);
    }

    /// <param name="iconLayer">The canvas layer on which icons fly to the counters.</param>
    /// <param name="iconPools">The pools of those icons.</param>
    public static BattleObjects Build(SceneObject iconLayer, IEnumerable<ObjectPool.Pool> iconPools)
    {
        var units = new SceneObject("UnitController").Add(new UnitController());
        var pool = LanePools.Build(iconLayer, iconPools);
        var animations = new SceneObject("AnimInstanceManager").With(new AnimInstanceManager());

        // Seen from the camera, this lies on the capacity bar at the right of the screen.
        var capacityTarget = new SceneObject("CapacityTarget").At(2.45f, 0.6f, 9);
        var camera = new SceneObject("MainCamera", capacityTarget).At(0, 7.76f, -12).Turned(31.6f, 0, 0)
            .With(new Camera { FieldOfView = 48 });

        // The scale stands the camera further off in all its views, so that the lane's whole width fits the screen.
        var rig = new SceneObject("CameraRig", camera).At(0, 0, -0.4f).Scaled(1.2f)
            .With(new CameraSlack(), new CameraController { cameraMain = camera });

        // In the menu the army faces the player; a run turns it up the lane.
        var team = new SceneObject("Team").Turned(0, 180, 0);
        var appear = EffectTemplates.Appear();
        var army = new SceneObject("Army", team, rig).With(
            new RigidBody { IsKinematic = true },
            new PlayerController
            {
                TeamSpawnParent = team,
                CapacityTarget = capacityTarget,
                fxSuperWarrior = EffectTemplates.SuperWarrior(),
            },
            new SpawnUnit
            {
                unitTemplate = Resources.Load<Player>(WarriorPath)!,
                fxAppear = appear.Get<ParticleEffect>(),
            });

        var planes = EraScenery.Planes(army);
        return new BattleObjects
        {
            Roots = [animations, units.Owner, pool.Owner, appear, army, .. planes],
            Units = units,
            Pool = pool,
            Army = army.Get<PlayerController>(),
            Spawner = army.Get<SpawnUnit>(),
            CameraController = rig.Get<CameraController>(),
            Camera = camera,
            Planes = planes,
            Skies = EraScenery.Skies,
            CapacityMaterials = [CapacityLook.Trim, CapacityLook.Pedestal],
            CapacityColors = CapacityLook.Colors,
        };
    }
}
