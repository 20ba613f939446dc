namespace Lanemarch.Scripts;

/// <summary>Loads the animations that all warriors' bodies share.</summary>
public sealed class AnimInstanceManager : Behaviour
{
    protected override void OnEnabled()
    {
        var bundle = Path.Combine(App.StreamingAssetsFolder, "AssetBundle", "animationtexture");
        StartRoutine(GameEngine.Current.BakedAnimations.Load(bundle));
    }
}
