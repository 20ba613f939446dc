namespace Lanemarch.Engine;

/// <summary>A tween that is part of its object's design. Its settings count as they stand when it is created.</summary>
public sealed class TweenComponent : Behaviour
{
    private Tween? tween;

    public required TweenMotion Motion { get; init; }
    public string Id { get; set; } = "";
    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public int Loops { get; set; } = 1;
    public bool IsUnscaled { get; set; }

    public bool CreatesOnFirstFrame { get; set; } = true;
    public bool PlaysOnFirstFrame { get; set; } = true;

    /// <summary>A tween that is kept can be restarted from the start value that it read the first time.</summary>
    public bool DisposesWhenDone { get; set; } = true;

    public bool RaisesCompleted { get; set; }
    public Signal Completed { get; set; } = new();

    /// <summary>Creates the tween, paused, unless there is one.</summary>
    public void Create()
    {
        if (tween is not null)
            return;

        tween = Motion.Start(Owner, Duration).After(Delay).Looping(Loops).Then(Finish);
        tween.IsPaused = true;
        if (IsUnscaled)
            tween.Unscaled();
    }

    /// <summary>Restarts every created tween of this object that has the id.</summary>
    public void Restart(string id)
    {
        foreach (var namesake in WithId(id))
            namesake.tween?.Restart();
    }

    /// <summary>Lets every created tween of this object that has the id go on.</summary>
    public void Play(string id)
    {
        foreach (var namesake in WithId(id))
            namesake.tween?.IsPaused = false;
    }

    public void Pause() => tween?.IsPaused = true;

    protected internal override void OnFirstFrame()
    {
        if (CreatesOnFirstFrame)
            Create();
        if (PlaysOnFirstFrame)
            tween?.IsPaused = false;
    }

    protected override void OnDestroyed() => tween?.Kill();

    private IEnumerable<TweenComponent> WithId(string id) =>
        Owner.Components.OfType<TweenComponent>().Where(component => component.Id == id);

    private void Finish()
    {
        if (DisposesWhenDone)
            tween = null;
        if (RaisesCompleted)
            Completed.Raise();
    }
}
