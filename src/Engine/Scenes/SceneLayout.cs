namespace Lanemarch.Engine;

/// <summary>The objects of a scene, made and wired but not yet alive.</summary>
public sealed record SceneLayout(params IReadOnlyList<SceneObject> Roots)
{
    /// <summary>Behaviours whose creation and first frame go ahead of the hierarchy's order, in this order.</summary>
    public IReadOnlyList<Behaviour> RunFirst { get; init; } = [];
}
