/*
 * Keeps the list of warriors and the fire rate and range they share, and decides when the army is
 * lost. A warrior receives the shared values when AddUnitToList takes it in, and again whenever
 * UpdateIndex applies a gate. Both ways of removing one end in AfterLoss, which checks for defeat
 * and then widens or narrows the steering limits. Between runs EndGame has to come before
 * ResetGame, since only EndGame empties the list.
 */
namespace Lanemarch.Scripts;

/// <summary>The army: its warriors, their shared fire rate and range, and the end of the run with the last.</summary>
public sealed partial class PlayerController : MonoSingleton<PlayerController>
{
    private const float BaseRange = 15;
    private const float RangePerPoint = 0.01f;
    private const float FireRatePerPoint = 0.002f;
    private const float MostFireRateGain = 0.3f;
    private const float LowestFireRate = 0.5f;
    private const float HighestFireRate = 2;

    public RigidBody? rb;
    public SpawnUnit spawnUnit = null!;
    public required SceneObject TeamSpawnParent;
    public List<Player> Units = [];
    public float range;
    public float fireRate;

    /// <summary>Where experience cubes fly to.</summary>
    public required SceneObject CapacityTarget;

    /// <summary>Whether the army was upgraded since the last run began.</summary>
    public bool newUpgrade;

    private Quaternion localRotTeamSpawn = Quaternion.Identity;

    /// <summary>The fire rate with which a run begins.</summary>
    public float FireRate() => 1 + GameManager.Record.GetValueCard(ECard.FireRate);

    /// <summary>Builds the army that waits in the menu.</summary>
    public void StartGameCheckUnit()
    {
        spawnUnit.SpawnCharacter(Vector3.Zero, EState.Idle);
        fireRate = FireRate();
        spawnUnit.StartGame();
    }

    public void StartGame()
    {
        Walk();
        // FindAll returns a separate list, so RemoveToList can shrink Units during the loop.
        foreach (var absent in Units.FindAll(warrior => !warrior.Owner.Active))
            RemoveToList(absent);

        TeamSpawnParent.LocalRotation = Quaternion.Identity;
        // The saved bonus becomes gate points: 0.5 gives 120 points, which raise the fire rate by
        // 0.24.
        if (newUpgrade)
            UpdateIndex(EItemType.FireRate, (int)(GameManager.Record.fireRateBonus * 100 + 70));

        foreach (var fire in GameManager.Instance.fires)
            fire.Owner.Active = newUpgrade;

        // Comes last because the lines above still read newUpgrade and the recorded bonus, and
        // clearing the flag also calls SetFireRate on the record.
        SetNewUpgrade(false);
    }

    public void EndGame()
    {
        // The timer goes first, or its next check would take the emptied list for a defeat.
        CanceInvokeEndGame();
        foreach (var warrior in Units)
            warrior.ResetGame();

        Units.Clear();
    }

    public void ResetGame()
    {
        moveSpeed = moveSpeedBase;
        (leftLimit, rightLimit) = (FirstLeftLimit, FirstRightLimit);
        Owner.Position = Vector3.Zero;
        TeamSpawnParent.LocalRotation = localRotTeamSpawn;
        StartGameCheckUnit();
    }

    public void SetNewUpgrade(bool value)
    {
        newUpgrade = value;
        if (!value)
            GameManager.Record.SetFireRate();
    }

    /// <summary>
    /// Adding a warrior twice does no harm: its values are refreshed and the list keeps one entry.
    /// </summary>
    public void AddUnitToList(Player player)
    {
        player.fireRate = fireRate;
        player.SetRange(range);
        if (!Units.Contains(player))
            Units.Add(player);

        UpdateLimit(IsAddMore: true);
    }

    public void RemoveToList(Player player)
    {
        Units.Remove(player);
        AfterLoss();
    }

    /// <summary>
    /// An id that matches nobody removes nothing, yet the defeat check and the limits still run.
    /// </summary>
    public void RemoveToList(int id)
    {
        if (Units.Find(warrior => warrior.id == id) is { } lost)
            Units.Remove(lost);

        AfterLoss();
    }

    /// <summary>
    /// Runs after each removal and, past the end line, on a timer. During play it also sets the
    /// whole army walking, which includes warriors that joined at rest.
    /// </summary>
    public void CheckGameOver()
    {
        if (GameManager.IsPlaying)
            Walk();

        if (Units.Count > 0)
            return;

        GameManager.Instance.GameOver(isWin: false);
        CanceInvokeEndGame();
    }

    /// <summary>
    /// The first check comes after one second, then one every two seconds until the army is empty
    /// or EndGame cancels it. The method's name is the key by which the timer is cancelled.
    /// </summary>
    public void CheckGameOverEndGame() =>
        StartRepeatingTimer(nameof(CheckGameOver), CheckGameOver, delay: 1, interval: 2);

    public void CanceInvokeEndGame() => CancelTimer(nameof(CheckGameOver));

    public void Walk()
    {
        foreach (var warrior in Units)
            warrior.UpdateState(EState.Walk);
    }

    /// <summary>Applies a gate's value to the army, and hands the result to every warrior.</summary>
    public void UpdateIndex(EItemType eItemType, int value)
    {
        var result = 0f;
        if (eItemType == EItemType.FireRate)
        {
            // Only gains are capped, at 0.3, which 150 points reach. From 1.9, a gate of 200 gives
            // 2.2, held to 2; from 1, a gate of -300 gives 0.4, raised to 0.5.
            var gain = Math.Min(value * FireRatePerPoint, MostFireRateGain);
            result = fireRate = Math.Clamp(fireRate + gain, LowestFireRate, HighestFireRate);
        }
        else if (eItemType == EItemType.Range)
        {
            // Range has no limits here: 100 points add 1 to a base of 15.
            range += value * RangePerPoint;
            result = range;
        }

        foreach (var warrior in Units)
            warrior.UpdateIndex(eItemType, result);
    }

    protected override void OnCreated()
    {
        spawnUnit = Get<SpawnUnit>();
        moveSpeed = moveSpeedBase;
    }

    /// <summary>
    /// Range and fire rate are set before the first army is built, because warriors copy both on
    /// joining.
    /// </summary>
    protected override void OnFirstFrame()
    {
        range = BaseRange + BaseRange * GameManager.Record.GetValueCard(ECard.Range);
        fireRate = FireRate();
        localRotTeamSpawn = TeamSpawnParent.LocalRotation;
        rb = Owner.Find<RigidBody>();
        StartGameCheckUnit();
    }

    private void AfterLoss()
    {
        CheckGameOver();
        UpdateLimit(IsAddMore: false);
    }
}
