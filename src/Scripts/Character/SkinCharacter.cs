/*
 * Swaps the body shown under a unit for a pooled one that matches its faction and level.
 * UpdateSkin first returns the bodies in the holder, then takes a new one and records it on the
 * unit. An enemy's body is then wired to its EnemyAnimator, while a player is asked to fetch its
 * body animation.
 */
namespace Lanemarch.Scripts;

/// <summary>Dresses its unit in the pooled body of its level.</summary>
public sealed class SkinCharacter : Behaviour
{
    /// <summary>The holder in which the body stands.</summary>
    public required SceneObject Body;

    public UnitBase? unitBase;

    /// <summary>An enemy's attack clip.</summary>
    public AnimationClip? animationClip;

    public void UpdateSkin(int lv)
    {
        unitBase ??= Get<UnitBase>();
        var tag = PoolTags.Unit(unitBase.Faction, lv);
        // Runs from the last child down, so a body that leaves the holder does not shift those
        // still to be visited.
        for (var i = Body.Children.Count - 1; i >= 0; i--)
            ObjectPool.Instance.ReturnobToPool(Body.Children[i], tag);

        unitBase.body = ObjectPool.Instance.SpawnBodyCharacter(tag);
        if (unitBase.body is { } body)
        {
            body.At(Vector3.Zero).Turned(0, 0, 0).Under(Body).Active = true;
            if (unitBase is Enemy enemy)
                ConnectAnimator(body.Children[0], enemy);
        }

        (unitBase as Player)?.GetBodyAnimation();
    }

    public void SpawnCharactor(int lv) => ObjectPool.Instance
        .SpawnFromPool(PoolTags.Body(era: 1, skin: 0, PoolTags.Unit(EFaction.Ally, lv)), enable: true)
        ?.At(0, 0.9f, 0).Turned(0, 0, 0).Under(Body);

    private void ConnectAnimator(SceneObject model, Enemy enemy)
    {
        // A body from the pool may already carry the animator from an earlier use, so one is added
        // only when none is found.
        var animator = model.Find<EnemyAnimator>() ?? model.Add<EnemyAnimator>();
        if (animationClip is not null)
            animator.SetAnimation(animationClip);

        animator.enemy = enemy;
    }
}
