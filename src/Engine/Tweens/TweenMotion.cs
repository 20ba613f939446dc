namespace Lanemarch.Engine;

/// <summary>What a <see cref="TweenComponent"/> animates.</summary>
/// <param name="Start">Makes the tween for an object and a duration.</param>
public sealed record TweenMotion(Func<SceneObject, float, Tween> Start) : IAsset;
