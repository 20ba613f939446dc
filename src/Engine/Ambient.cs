/*
 * Forwards each name to the property of the same name on GameEngine.Current. Nothing is stored
 * here: the engine is looked up at every access, so the names follow whichever engine is current
 * at that moment. A reference that a caller keeps goes on pointing into the engine it came from.
 */
namespace Lanemarch.Engine;

/// <summary>Short names for the parts of the running engine. Every project imports them statically.</summary>
public static class Ambient
{
    public static Application App => GameEngine.Current.App;
    public static GameClock Clock => GameEngine.Current.Clock;
    public static RandomStream Dice => GameEngine.Current.Dice;
    public static InputState Input => GameEngine.Current.Input;
    public static EngineLog Log => GameEngine.Current.Log;
    public static PhysicsWorld Physics => GameEngine.Current.Physics;
    public static PreferenceStore Prefs => GameEngine.Current.Prefs;
    public static ResourceLibrary Resources => GameEngine.Current.Resources;
    public static SceneDirector Scenes => GameEngine.Current.Scenes;
    public static GameScreen Screen => GameEngine.Current.Screen;
    public static ServiceRegistry Services => GameEngine.Current.Services;
    public static StageSet Stage => GameEngine.Current.Stage;
    public static TweenRunner Tweens => GameEngine.Current.Tweens;
}
