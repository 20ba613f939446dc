namespace lib.wuq.UI.Button;

/// <summary>Plays a press animation on every click that the <see cref="UIButton"/> of its object accepts.</summary>
public sealed class UIButtonScale : Behaviour
{
    /// <summary>The resource that is played when the object brings no clip of its own.</summary>
    public const string ClipName = "ScaleButtonAnimation";

    private UIButton _uiButton = null!;
    private ClipPlayer _animation = null!;

    protected override void OnCreated()
    {
        _uiButton = Get<UIButton>();
        _animation = Owner.Find<ClipPlayer>() ?? Owner.Add<ClipPlayer>();
        _animation.Clip ??= Resources.Load<AnimationClip>(ClipName);

        // A player that was enabled ahead of this step has started already.
        _animation.PlaysWhenEnabled = false;
        _animation.Stop();

        (_uiButton.onClick ??= new Signal()).Add(PlayAnimScale);
    }

    private void PlayAnimScale()
    {
        _animation.Stop();
        _animation.Play();
    }
}
