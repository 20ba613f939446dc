/*
 * Fills an engine's registries in one call; the scenes are registered last, each as a name with
 * its layout method, which is handed over here and not run.
 */
namespace Lanemarch.Content;

/// <summary>Everything authored, handed to an engine before its launch.</summary>
public static class GameContent
{
    public static void Install(GameEngine engine)
    {
        StartScene.Install(engine);
        Layers.Install(engine.Physics);
        UnitResources.Register(engine.Resources);
        ButtonAnimations.Install(engine.Resources);
        Battle.Register(engine.Resources);
        engine.Scenes.Register("Loading", LoadingScene.LayOut);
        engine.Scenes.Register("Menu", MenuScene.LayOut);
        engine.Scenes.Register("GamePlay", GamePlayScene.LayOut);
    }
}
