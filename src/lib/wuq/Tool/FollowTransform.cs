namespace lib.wuq.Tool;

/// <summary>Keeps its object where another stands, and switches itself off when that one is gone.</summary>
public sealed class FollowTransform : Behaviour
{
    public SceneObject? following;

    protected override void OnFrame()
    {
        if (following.Exists())
            Owner.Position = following.Position;
        else
            Enabled = false;
    }
}
