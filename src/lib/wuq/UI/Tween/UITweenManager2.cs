namespace lib.wuq.UI.Tween;

/// <summary>Plays the tween components of one id, on and below an object, as a group.</summary>
public sealed class UITweenManager2
{
    public SceneObject? parent;

    private List<TweenComponent>? tweens;
    private TweenComponent? longestTween;
    private string tweenId = "";
    private Action? onPlayComplete;

    /// <summary>Collects the group and takes it over: from now on its members move only when it is played.</summary>
    public void InitTween(SceneObject parent, string id)
    {
        (this.parent, tweenId) = (parent, id);
        tweens = parent.FindAllInChildren<TweenComponent>(includeInactive: true)
            .FindAll(tween => tween is { Enabled: true, Duration: > 0 } && tween.Id == id);

        foreach (var tween in tweens)
        {
            tween.CreatesOnFirstFrame = tween.PlaysOnFirstFrame = tween.DisposesWhenDone = false;
            tween.Loops = 1;
            tween.IsUnscaled = true;
        }

        longestTween = tweens.MaxBy(tween => tween.Duration);
        longestTween?.RaisesCompleted = true;
        longestTween?.Completed = new Signal(() => onPlayComplete?.Invoke());
    }

    /// <summary>Plays from the start. It is done when the longest member is, so an empty group never is.</summary>
    public void Play(Action? onDone)
    {
        if (tweens is null)
        {
            onDone?.Invoke();
            return;
        }

        onPlayComplete = onDone;
        StopAllTween();
        foreach (var tween in tweens)
        {
            tween.Create();
            tween.Restart(tweenId);
            tween.Play(tweenId);
        }
    }

    public void StopAllTween() => tweens?.ForEach(tween => tween.Pause());
}
