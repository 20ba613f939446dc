namespace Lanemarch.Scripts;

/// <summary>One warrior. It shoots and can be hit only while it marches.</summary>
public sealed class Player : UnitBase
{
    /// <summary>The x of the path beside the lane, along which squads walk to their pen.</summary>
    public const float PenPathX = -5.61f;

    private const int IdleClip = 0;
    private const int WalkClip = 1;
    private const float PenReach = 3;

    public int id;
    public BodyAnimation? bodyAnimation;
    public BodyAnimation? bodyAnimation2;

    /// <summary>Whether it is on its way to <see cref="hangcho"/>.</summary>
    public bool isMove;

    public float delay;
    public HangCho? hangcho;

    /// <summary>Divides the speed of the walk to the pen.</summary>
    public float moveSpeed = 0.5f;

    private bool isDying;

    public override void Attack()
    {
        if (state == EState.Walk)
            base.Attack();
    }

    public override void TakeDamage(bool iscrits, float damage, Vector3 damagePos)
    {
        if (state == EState.Walk)
            base.TakeDamage(iscrits, damage, damagePos);
    }

    public override void Dead()
    {
        if (isDying || Owner.IsDoomed)
            return;

        isDying = true;
        var army = PlayerController.Instance;
        var isInArmy = army.Units.Contains(this);
        if (isInArmy && army.Units.Count < 2)
        {
            StartRoutine(FallAsTheLast());
            return;
        }

        ObjectPool.Instance.SpawnFromPool(PoolTags.WarriorDeath, Owner.Position + Axis.Up);
        if (isInArmy)
            army.spawnUnit.OnUnitDestroyed(this);

        AudioManager.Instance.PlaySfxInGame(ESoundName.etfx_explosion_lava);
        base.Dead();
    }

    /// <summary>Removes the warrior without effect, sound or consequence.</summary>
    public void ResetGame() => base.Dead();

    public void MoveTo(HangCho target, float duration, float timeDelay) =>
        (hangcho, isMove, delay) = (target, true, timeDelay);

    public void GetBodyAnimation() => bodyAnimation = Owner.FindInChildren<BodyAnimation>();

    public override void PlayAnimIdle() => PlayClip(IdleClip);

    public override void PlayAnimWalk() => PlayClip(WalkClip);

    protected override void OnFirstFrame()
    {
        id = Owner.InstanceId;
        base.OnFirstFrame();
    }

    protected override void OnPhysicsStep()
    {
        if (isMove && delay > 0)
            delay -= GameClock.PhysicsStep;
        else if (isMove && hangcho.Exists())
            WalkToward(hangcho);

        base.OnPhysicsStep();
    }

    private void WalkToward(HangCho pen)
    {
        var goal = pen.Owner.Position with { X = PenPathX } + Axis.Forward * PenReach;
        var way = goal - Owner.Position;
        Owner.MoveAlongOwnAxes(way / moveSpeed * GameClock.PhysicsStep);
        if (way.Length() >= PenReach)
            return;

        isMove = false;
        pen.AddUnitToHangCho(Owner);
    }

    private void PlayClip(int index)
    {
        if (!bodyAnimation.Exists())
            GetBodyAnimation();

        bodyAnimation?.Play(index);
    }

    private IEnumerator<Wait> FallAsTheLast()
    {
        GameManager.Instance.SetGameState(GameState.Stop);
        UpdateState(EState.Idle);
        yield return Wait.Seconds(1.5f);

        PlayerController.Instance.spawnUnit.OnUnitDestroyed(this);

        // A pen may have added warriors since, but the lane has stopped for good.
        GameManager.Instance.GameOver(isWin: false);
        base.Dead();
    }
}
