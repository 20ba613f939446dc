using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>The scene "Menu", which stays for good: the managers, the army and its camera, and every screen.</summary>
internal static class MenuScene
{
    public static SceneLayout LayOut()
    {
        var icons = new IconLayer();
        var battle = Battle.Build(icons.Layer, icons.Pools);
        var audio = Audio();
        var game = new SceneObject("GameManager").Add(new GameManager
        {
            cameraController = battle.CameraController,
            cameraMain = battle.Camera,
            Planes = battle.Planes,
            skyboxes = battle.Skies,
        });

        var screens = new MenuScreens(game, audio);
        screens.WireOffers(battle.Army, battle.Spawner);
        game.Owner.Add(new EnergyManager { timeCooldownTxt = screens.EnergyCountdown });
        var capacity = new SceneObject("CapacityController").Add(new CapacityController
        {
            uICapacity = screens.Capacity,
            uIUpgrade = screens.Upgrades,
            materialChange1 = battle.CapacityMaterials[0],
            materialChange2 = battle.CapacityMaterials[1],
            colors = battle.CapacityColors,
        });

        SceneObject[] managers =
        [
            game.Owner,
            audio.Owner,
            capacity.Owner,
            Alone<CountCoin>(),
            Alone<LogEventManager>(),
            Alone<OmbrelBridge>(),
            Alone<BannerAdsController>(),
        ];
        return new SceneLayout([.. managers, .. battle.Roots, .. screens.Roots, icons.Root])
        {
            // Loading the record sends an icon through the pools, the army spawns by the upgrade screen's tracks,
            // and the HUD starts the tutorial, which copies a tab that must be laid out by then.
            RunFirst =
            [
                battle.Units, battle.Pool, audio, game, screens.Upgrades, screens.Tabs, capacity, battle.Army,
                screens.Manager,
            ],
        };
    }

    private static AudioManager Audio()
    {
        var mixer = new Mixer();
        var music = new SceneObject("Music").Add(new SoundSource { Route = (mixer, "Music") });
        return new SceneObject("AudioManager", music.Owner)
            .With(new AudioInit { audioClips = [.. Sounds.Effects] })
            .Add(new AudioManager { Music = music, BGM = Sounds.Music, Mixer = mixer });
    }

    private static SceneObject Alone<T>()
        where T : Behaviour, new() => new SceneObject(typeof(T).Name).With(new T());
}
