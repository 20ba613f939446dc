/*
 * Runs one coroutine that fills the bar over the given seconds and alternates two sprites, between
 * a scale tween up and one down.
 */
namespace Lanemarch.Scripts;

/// <summary>A bar that pops up, fills in a given time while a dinosaur runs on the spot, and shrinks away.</summary>
public sealed class LoadingBar : Behaviour
{
    private const float PopTime = 0.3f;
    private const float FrameInterval = 0.2f;

    public required Image fillBar;
    public required Image dinoImage;
    public required Sprite Frame1;
    public required Sprite Frame2;
    public Label? loadingText;
    private Routine? loadingCoroutine;

    public void Play(float time)
    {
        // Stops the earlier run, so that two routines never write to the same bar.
        loadingCoroutine?.Stop();
        loadingCoroutine = StartRoutine(LoadingRoutine(time));
    }

    public IEnumerator<Wait> LoadingRoutine(float duration)
    {
        Owner.TweenScale(1, PopTime).Eased(Ease.OutBack).After(0.4f);
        fillBar.Fill = 0;
        var (timer, frameTimer, showsFirst) = (0f, 0f, true);
        // A duration of zero or less skips the loop and its division, and the bar goes straight to
        // full.
        while (timer < duration)
        {
            timer += Clock.Delta;
            fillBar.Fill = timer / duration;
            frameTimer += Clock.Delta;
            // The sprite flips on the first frame at or past 0.2 seconds, so a slow frame causes
            // one flip, not several.
            if (frameTimer >= FrameInterval)
            {
                (frameTimer, showsFirst) = (0, !showsFirst);
                dinoImage.Sprite = showsFirst ? Frame1 : Frame2;
            }

            yield return Wait.NextFrame;
        }

        (fillBar.Fill, dinoImage.Sprite) = (1, Frame1);
        Owner.TweenScale(0, PopTime).Eased(Ease.InBack);
    }
}
