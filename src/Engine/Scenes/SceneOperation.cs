namespace Lanemarch.Engine;

/// <summary>A load or unload that is under way. It makes progress at the start of each frame.</summary>
public sealed class SceneOperation
{
    private const float ReadyToActivate = 0.9f;

    private readonly Action finish;

    internal SceneOperation(Action finish) => this.finish = finish;

    /// <summary>While false, a load stops at a progress of 0.9 with its objects not yet in the world.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }
    public bool IsDone => Progress >= 1;

    internal void Advance()
    {
        Progress = AllowActivation ? 1 : ReadyToActivate;
        if (IsDone)
            Log.Guard(finish);
    }
}
