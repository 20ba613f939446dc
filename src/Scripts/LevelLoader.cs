/*
 * Swaps the lane for a newly loaded one under a cover image. LoadLevel raises the cover and starts
 * LoadAsynchronously, which sets UnLoadAsynchronously going beside it and then waits for the load.
 * Both routines switch the same cover, so their timing has to be changed together.
 */
namespace Lanemarch.Scripts;

/// <summary>Replaces the lane with the next one, behind a cover.</summary>
public sealed class LevelLoader : MonoSingleton<LevelLoader>
{
    public const string LaneScene = "GamePlay";

    private const float CoverTime = 3;
    private const float OpeningTime = 0.5f;
    private const float NearlyDone = 0.9f;

    public required Image loadingScreen;
    public bool isloading;
    public CircleMaskEffect? _circleMaskEffect;
    public required LoadingBar loadingBar;

    public void LoadLevel()
    {
        isloading = true;
        loadingScreen.Owner.Active = true;
        if (_circleMaskEffect.Exists())
        {
            _circleMaskEffect.Owner.Active = true;
            _circleMaskEffect.Play();
        }

        loadingBar.Play(CoverTime);
        StartRoutine(LoadAsynchronously());
    }

    public IEnumerator<Wait> LoadAsynchronously()
    {
        // Old and new lane share one scene name, and the unload finds its scene by that name, so
        // it is started before the load.
        StartRoutine(UnLoadAsynchronously(LaneScene));
        var load = Scenes.Load(LaneScene, LoadMode.Additive);
        while (!load.IsDone)
            yield return Wait.NextFrame;

        // Counted from the end of the load, so isloading stays true for the load time plus 3.5
        // seconds.
        yield return Wait.Seconds(CoverTime);
        if (_circleMaskEffect.Exists())
            _circleMaskEffect.PlayExpand(OpeningTime);

        yield return Wait.Seconds(OpeningTime);
        loadingScreen.Owner.Active = false;
        isloading = false;
        Tutorial.Instance.CanInteractCardBtn();
    }

    public IEnumerator<Wait> UnLoadAsynchronously(string sceneName)
    {
        if (Scenes.FindLoaded(sceneName) is not { } scene)
            yield break;

        var unload = Scenes.Unload(scene);
        loadingScreen.Owner.Active = true;
        while (!unload.IsDone)
        {
            // With both factors at 0.9, this holds from a progress of 0.81 on.
            if (unload.Progress / NearlyDone >= NearlyDone)
                loadingScreen.Owner.Active = false;

            yield return Wait.NextFrame;
        }
    }

    public bool IsSceneLoaded(string sceneName) => Scenes.FindLoaded(sceneName) is not null;
}
