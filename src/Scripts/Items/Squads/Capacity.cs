/*
 * Holds a squad that grows in two separate ways: shots fill expCurrent until Promote raises the
 * level of all its warriors, and the capacity controller's OnUpLevel event adds a warrior. Init
 * subscribes to that event and finds the animation and the template, so it must run before
 * StartGame, which spawns the first warriors. A touch hands the squad to hangCho, if there is one,
 * and ends the subscription. playerList holds the warriors still on the platform, and FormUp,
 * Promote and CollisionWithPlayer work from it.
 */
namespace Lanemarch.Scripts;

/// <summary>A squad platform. Shots train its warriors, and a touch sends them off to their pen.</summary>
public sealed class Capacity : ItemBase
{
    public const int MaxUnit = 5;

    private static readonly int[] FirstNeedByEra = [10, 20, 40, 80, 160];
    private static readonly NumberTexts Captions = new(level => $"Level {level}");

    public int amountUnitSpawn = 1;
    public int level = 1;
    public int expCurrent;
    public int expNeed;

    /// <summary>The warriors' template. Left empty, it is the resource "Player".</summary>
    public Player Unit = null!;

    /// <summary>The template of the pedestal under each warrior.</summary>
    public required SceneObject BeDungOb;

    /// <summary>The formations for one to five warriors. The children of each are its places.</summary>
    public required SceneObject[] unitPos;

    public List<Player> playerList = [];
    public HangCho? hangCho;
    public List<SceneObject> BeDungs = [];
    public CapacityAnim capacityAnim = null!;

    /// <summary>
    /// The era's number is the index, so it must lie within 0 to 4. Era 2 at level 3 needs 40 * 3 =
    /// 120.
    /// </summary>
    public int GetExpNeed() => FirstNeedByEra[(int)GameManager.Record.Era] * level;

    public override void Init()
    {
        capacityAnim = Get<CapacityAnim>();
        if (!Unit.Exists())
            Unit = Resources.Load<Player>("Player")!;

        base.Init();
        CapacityController.Instance.OnUpLevel += UplevelCapacity;
        // Comes after base.Init, which hides the bar when there is a fence but no armour.
        ShowUIHeath(true);
    }

    public void StartGame()
    {
        SetAmountUnitSpawn(CapacityController.Instance.GetLevel);
        SpawnUnitStart(amountUnitSpawn);
        expNeed = GetExpNeed();
        uIHealth?.UpdateHealth(0, Captions[1]);
    }

    public void SetAmountUnitSpawn(int value) => amountUnitSpawn = value;

    public void SpawnUnitStart(int amountUnit)
    {
        for (var i = 0; i < amountUnit; i++)
            SpawnUnit(level);
    }

    /// <summary>Adds a warrior, since the capacity level has risen.</summary>
    public void UplevelCapacity()
    {
        if (amountUnitSpawn < MaxUnit)
            SpawnUnit(level);
    }

    public void ChangeColor()
    {
    }

    public override void TakeDamage(bool iscrits, float damage, Vector3 damagePos)
    {
        base.TakeDamage(iscrits, damage, damagePos);
        // Fractions are dropped, so 7.9 adds 7. What exceeds the need is lost too: at 18 of 20, a
        // shot of 10 promotes and leaves 0.
        expCurrent += (int)damage;
        expNeed = GetExpNeed();
        if (expCurrent >= expNeed)
            Promote();
        else
            AudioManager.Instance.PlaySfxInGame(ESoundName.etfx_shoot_magic);

        // After a promotion expNeed is still the old level's, which does not show because
        // expCurrent is 0; the next shot computes it anew.
        uIHealth?.UpdateHealth((float)expCurrent / expNeed, Captions[level]);
    }

    public override void CollisionWithPlayer(Collider collision)
    {
        base.CollisionWithPlayer(collision);
        if (!hangCho.Exists())
            return;

        for (var i = 0; i < playerList.Count; i++)
        {
            if (playerList[i].Exists())
                SendToPen(playerList[i], i, hangCho);
        }

        // Each pedestal is a child of its warrior and would travel along to the pen.
        foreach (var pedestal in BeDungs)
            pedestal.Destroy();

        playerList.Clear();
        // A rise in capacity after this must not put new warriors on a platform whose squad has
        // left.
        StopGrowing();
    }

    protected override void OnDisabled() => StopGrowing();

    private void SpawnUnit(int unitLevel)
    {
        var warrior = Unit.Copy(Owner);
        warrior.Owner.Turned(0, 180, 0).At(0, 0.556f, 0).Scaled(0).TweenScale(1, 0.35f);
        BeDungs.Add(BeDungOb.Copy(warrior.Owner).At(0, -0.12f, 0));
        warrior.SetLevel(unitLevel);
        // FormUp chooses the formation by the list's count, so the new warrior has to be in it
        // first.
        playerList.Add(warrior);
        FormUp();
    }

    private void FormUp()
    {
        // A squad of 3 uses unitPos[2] and its first three children. Beyond the last formation,
        // only the first five warriors are placed.
        var size = playerList.Count <= unitPos.Length ? playerList.Count : MaxUnit;
        var places = unitPos[size - 1].Children;
        for (var i = 0; i < size; i++)
        {
            if (playerList[i].Exists())
                playerList[i].Owner.Position = places[i].Position + Axis.Up * 0.1f;
        }
    }

    private void Promote()
    {
        AudioManager.Instance.PlaySfxInGame(ESoundName.upgradeWarrior);
        capacityAnim.UpLevel();
        level++;
        expCurrent = 0;
        foreach (var warrior in playerList.Where(warrior => warrior.Exists()))
        {
            Tweens.Complete(warrior.Owner);
            // 540 is 180 plus a full turn, so the warrior ends up facing as SpawnUnit set it.
            warrior.Owner.TweenLocalAngles(new Vector3(0, 540, 0), 0.5f);
            warrior.UpLevel();
            ObjectPool.Instance.SpawnFromPool(PoolTags.LevelUp, warrior.Owner.Position);
        }
    }

    private void SendToPen(Player warrior, int turn, HangCho pen)
    {
        warrior.UpdateState(EState.MoveHangCho);
        warrior.Owner.MoveUnder(Owner.Parent);
        // An unfinished spin or growth must end before the rotation is set, or it would go on to
        // overwrite it.
        Tweens.Complete(warrior.Owner);
        warrior.Owner.LocalRotation = Quaternion.Identity;

        // Staggers the squad: the first warrior gets a jump of 0.5 s and a delay of 0.5 s, the
        // fifth 0.9 s and 1.3 s.
        var jumpTime = 0.5f + 0.1f * turn;
        warrior.Owner.Jump(Owner.Position with { X = Player.PenPathX }, height: 1, jumpTime);
        warrior.MoveTo(pen, jumpTime, timeDelay: 0.5f + 0.2f * turn);
        pen.PlayerList.Add(warrior);
    }

    private void StopGrowing()
    {
        // The controller may already be gone when the platform is disabled. Removing a handler
        // twice does nothing, so both callers may run.
        if (CapacityController.Instance.Exists())
            CapacityController.Instance.OnUpLevel -= UplevelCapacity;
    }
}
