/*
 * Asks the store for a review in two steps, each awaited by a routine so that the game keeps
 * running.
 */
using Korvane.Bridge;

namespace TamskMobileAds;

/// <summary>Runs the store's in-app review, or opens the rating page if the store refuses.</summary>
public sealed class InAppReviewManager : Behaviour
{
    public static InAppReviewManager Instance { get; private set; } = null!;

    public void RequestReview() => StartRoutine(Review());

    protected override void OnCreated()
    {
        // The first living instance stays, and later ones do not replace it.
        if (!Instance.Exists())
            Instance = this;
    }

    private static IEnumerator<Wait> Review()
    {
        var store = Services.Get<IStoreReview>();
        var request = store.Request();
        yield return Wait.Until(() => request.IsCompleted);

        // Without a result there is nothing to launch, so the player gets the rating page.
        if (request.Result is not { } info)
        {
            BridgeController.instance.Communnity.RateGame();
            yield break;
        }

        var launch = store.Launch(info);
        yield return Wait.Until(() => launch.IsCompleted);
    }
}
