namespace Lanemarch.Engine;

/// <summary>Keyframed poses of rigid pieces, and the events among them.</summary>
public sealed record AnimationClip(string Name, float Length, params Track[] Tracks) : IAsset
{
    public bool Loops { get; init; }
    public List<ClipEvent> Events { get; init; } = [];

    /// <summary>The same motion with a list of events of its own.</summary>
    public AnimationClip Copy() => this with { Events = [.. Events] };
}
