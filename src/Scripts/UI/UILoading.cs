/*
 * Loads the menu scene beside its own under a progress bar, starting from OnCreated. When the bar
 * is full and the menu is ready, it waits 1.5 seconds and unloads the loading scene.
 */
namespace Lanemarch.Scripts;

/// <summary>The game's loading screen. It brings in the menu, and then unloads its own scene.</summary>
public sealed class UILoading : Behaviour
{
    private const float Step = 0.1f;

    public required SceneObject loadingScreen;
    public required Image image;
    public required Label loadingPercent;

    public void LoadLevel() => StartRoutine(LoadAsynchronously());

    public IEnumerator<Wait> LoadAsynchronously()
    {
        var menu = Scenes.Load("Menu", LoadMode.Additive);
        loadingScreen.Active = true;
        // The bar does not measure the load: it gains a tenth per frame and is full after ten.
        for (var progress = 0f; progress < 1;)
        {
            progress += Step;
            (loadingPercent.Text, image.Fill) = ($"Loading...{(int)(progress * 100)}%", progress);
            yield return Wait.NextFrame;
        }

        while (!menu.IsDone)
            yield return Wait.NextFrame;

        yield return Wait.Seconds(1.5f);
        if (Scenes.FindLoaded("Loading") is { } scene)
            Scenes.Unload(scene);

        loadingScreen.Active = false;
    }

    protected override void OnCreated() => LoadLevel();
}
