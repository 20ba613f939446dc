namespace Lanemarch.Scripts;

/// <summary>Makes an enemy fire in the middle of each loop of its body's animation.</summary>
public sealed class EnemyAnimator : Behaviour
{
    public Enemy? enemy;
    public Animator animator = null!;
    public AnimationClip? currentClip;
    public List<AnimationClip> clipInfos = [];
    public AnimationClip? animationClip;

    /// <summary>Gives the clip the attack event, unless it has events already.</summary>
    public void SetAnimation(AnimationClip anim)
    {
        animationClip = anim;
        if (anim.Events.Count == 0)
            anim.Events.Add(new ClipEvent(anim.Length * 0.5f, nameof(OnAnimationEventTriggered)));
    }

    /// <summary>Replaces the playing clip with a copy that has the attack event.</summary>
    public void UpdateCurrentClip()
    {
        clipInfos = animator.PlayingClips();
        if (clipInfos.Count == 0)
            return;

        currentClip = clipInfos[0].Copy();
        SetAnimation(currentClip);
        animator.Controller = CreateOverride(currentClip);
    }

    public AnimatorController? CreateOverride(AnimationClip newClip) =>
        animator.Controller?.WithOverride(clipInfos[0].Name, newClip);

    public void OnAnimationEventTriggered()
    {
        if (!enemy.Exists())
            enemy = Owner.FindInParents<Enemy>();

        enemy?.AttackAnim();
    }

    protected override void OnFirstFrame()
    {
        animator = Get<Animator>();
        animator.Handle(nameof(OnAnimationEventTriggered), OnAnimationEventTriggered);
        UpdateCurrentClip();
    }
}
