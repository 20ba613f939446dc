namespace Lanemarch.Foundation;

/// <summary>Grows or slides its element in whenever that is enabled, and can keep it pulsing.</summary>
public sealed class UIAnimTween : Behaviour
{
    private const float UndelayedDuration = 0.25f;
    private const float PulseDuration = 1;

    public UiRect rectTransform = null!;

    /// <summary>Where a slide ends: the anchored position at the moment of enabling.</summary>
    public Vector3 startPos;

    /// <summary>How far a slide goes, in the parent's units.</summary>
    public int value;

    /// <summary>The delay of growing and shrinking, but the length of a slide.</summary>
    public float timeDelay;

    /// <summary>The length of growing and shrinking. It counts only together with a delay.</summary>
    public float duration;

    public bool isDown;
    public bool isUp;
    public bool isLeft;
    public bool isRight;
    public Ease ease;
    public bool isScale;
    public bool isScaleLoop;
    public float loopValue;

    private Vector3 SlideSide =>
        isDown ? Axis.Up
        : isUp ? Axis.Down
        : isLeft ? Axis.Left
        : isRight ? Axis.Right
        : Vector3.Zero;

    public void AnimScaleToOne()
    {
        Owner.LocalScale = Vector3.Zero;
        ScaleTo(1);
    }

    public void AnimMove() =>
        rectTransform.TweenAnchoredPosition(startPos.AsVector2(), timeDelay).Eased(ease).Unscaled();

    public void ScaleLoop() => Owner.TweenScale(loopValue, PulseDuration).Eased(ease).Forever(yoyo: true);

    /// <summary>Shrinks the element, and then hides the container that it stands in.</summary>
    public void AnimScaleToZero() => ScaleTo(0).Then(() => Owner.Parent?.Active = false);

    protected override void OnCreated() => rectTransform = Get<UiRect>();

    protected override void OnEnabled()
    {
        if (isScale)
            AnimScaleToOne();
        else
            SlideIn();

        if (isScaleLoop)
            ScaleLoop();
    }

    protected override void OnDisabled()
    {
        if (isScale)
            Owner.LocalScale = Vector3.Zero;
    }

    private void SlideIn()
    {
        startPos = new Vector3(rectTransform.AnchoredPosition, 0);
        Owner.LocalPosition += SlideSide * value;
        AnimMove();
    }

    private Tween ScaleTo(float scale)
    {
        if (timeDelay == 0)
            duration = UndelayedDuration;

        return Owner.TweenScale(scale, duration).After(timeDelay).Unscaled();
    }
}
