namespace Lanemarch.Scripts;

/// <summary>A holding pen beside the lane. It gathers the platforms' squads until the army comes for them.</summary>
public sealed class HangCho : ItemBase
{
    /// <summary>The warriors that were sent here, whether or not they have arrived.</summary>
    public List<Player> PlayerList = [];

    /// <summary>The centres of the slots.</summary>
    public required SceneObject[] points;

    public int initialRadius = 1;
    public int currentCircle = 1;
    public int radiusIncrement = 1;
    public int currentUnitsPerCircle;
    public float baseUnitsPerCircle = 4;
    public List<HangChoSlot> hangChoSlots = [];

    private Ring CurrentRing => Ring.Numbered(currentCircle, initialRadius, radiusIncrement, baseUnitsPerCircle);

    public override void Init()
    {
        hangChoSlots = [.. points.Select(point => new HangChoSlot(0, point.LocalPosition))];
        base.Init();
    }

    public override void TakeDamage(bool iscrits, float damage, Vector3 damagePos)
    {
        ObjectPool.Instance.SpawnDamageText(iscrits, damage, damagePos + Axis.Up, isShowText: false);
        AudioManager.Instance.PlaySfxInGame(ESoundName.etfx_shoot_snowball);
    }

    public override void CollisionWithPlayer(Collider collision)
    {
        base.CollisionWithPlayer(collision);
        PlayerController.Instance.spawnUnit.AddPlayerHangChoToTeam(PlayerList);
    }

    /// <summary>Sets the clones marching, who have stood idle since they were made.</summary>
    public override void ScaleFinish() => PlayerController.Instance.Walk();

    /// <summary>Parks a warrior who has arrived. Every slot gets one before any gets two.</summary>
    public void AddUnitToHangCho(SceneObject unit)
    {
        unit.MoveUnder(Owner);
        if ((SlotHolding(0) ?? SlotHolding(1)) is not { } slot)
            return;

        unit.LocalScale = Vector3.One;
        Tweens.Complete(unit);
        slot.units[slot.amount++] = unit;
        if (slot.amount == 2)
            slot.SetPos();

        unit.LocalJump(slot.pointCenter + Axis.Up * 0.1f, height: 1, duration: 0.5f);
        unit.Get<Player>().UpdateState(EState.Idle);
    }

    /// <summary>A place on rings round a centre. A count that fills the ring opens the next.</summary>
    public Vector3 GetSpawnPos(Vector3 center, int currentSpawnCount)
    {
        if (currentSpawnCount >= CurrentRing.Places)
            (currentCircle, currentSpawnCount) = (currentCircle + 1, 0);

        currentUnitsPerCircle = CurrentRing.Places;
        return center + CurrentRing.Place(currentSpawnCount);
    }

    private HangChoSlot? SlotHolding(int amount) => hangChoSlots.Find(slot => slot.amount == amount);
}
