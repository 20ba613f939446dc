namespace Lanemarch.Scripts;

/// <summary>A text in the world that swells, sinks while it shrinks back, and then returns to its pool.</summary>
public abstract class Popup : Behaviour
{
    /// <summary>Found among the children, unless the template names it.</summary>
    public Label damageText = null!;

    public float scaleUpDuration = 0.2f;
    public float fallDuration = 0.5f;
    public float scaleMultiplier = 1.5f;
    public float fallDistance = 1;
    private Vector3 originalScale;
    private Vector3 originalPosition;
    private Vector3 targetScale;
    private float currentTime;
    private bool isScalingUp = true;

    protected abstract string PoolTag { get; }

    protected static float RandomSize() => GameEngine.Current.Looks.Between(1f, 2f);

    /// <summary>Starts from where the popup stands. It sinks by as many units as it swells times.</summary>
    protected void Begin(float size)
    {
        scaleMultiplier = fallDistance = size;
        Owner.LocalScale = originalScale = Vector3.One;
        (originalPosition, targetScale) = (Owner.Position, originalScale * scaleMultiplier);
        (currentTime, isScalingUp) = (0, true);
    }

    protected override void OnCreated() => damageText ??= Owner.FindInChildren<Label>(includeInactive: true)!;

    protected override void OnFrame()
    {
        currentTime += Clock.Delta;
        if (isScalingUp)
            Grow(Math.Min(currentTime / scaleUpDuration, 1));
        else
            Sink(Math.Min(currentTime / fallDuration, 1));
    }

    private void Grow(float share)
    {
        Owner.LocalScale = Vector3.Lerp(originalScale, targetScale, share);
        if (share >= 1)
            (currentTime, isScalingUp) = (0, false);
    }

    private void Sink(float share)
    {
        Owner.LocalScale = Vector3.Lerp(targetScale, originalScale, share);
        Owner.Position = originalPosition + Axis.Down * (fallDistance * share);
        if (share >= 1)
            ObjectPool.Instance.ReturnobToPool(Owner, PoolTag);
    }
}
