namespace Lanemarch.Scripts;

/// <summary>Brings warriors into the army, and gives each a place in the rings round the leader.</summary>
public sealed class SpawnUnit : Behaviour
{
    private const int WarriorsPerAd = 2;

    public required Player unitTemplate;
    public float initialRadius = 0.8f;
    public float radiusIncrement = 0.6f;
    public int baseUnitsPerCircle = 7;
    public int currentSpawnCount;
    public int currentCircle = 1;
    public int currentUnitsPerCircle;

    /// <summary>The places of the fallen, oldest first.</summary>
    public List<Vector3> availablePositions = [];

    public SceneObject? PlayerMain;
    public required ParticleEffect fxAppear;

    private static PlayerController Army => PlayerController.Instance;

    private Ring CurrentRing => Ring.Numbered(currentCircle, initialRadius, radiusIncrement, baseUnitsPerCircle);

    /// <summary>Builds the starting army round the leader.</summary>
    public void StartGame()
    {
        ResetGame();
        (currentSpawnCount, currentCircle) = (0, 1);
        var record = GameManager.Record;
        var size = record.AddWarrior.GetLevel() + (int)record.GetValueCard(ECard.AddWarrior);
        SpawnUnitsAroundPlayer(size - 1, EState.Idle);
    }

    public void ResetGame() => availablePositions.Clear();

    public void SpawnUnitsAroundPlayer(int unitsToSpawn, EState state) =>
        SpawnUnitsAroundPlayer(unitsToSpawn, isClone: false, state);

    public void SpawnUnitsAroundPlayer(int unitsToSpawn, bool isClone, EState state)
    {
        for (var i = 0; i < unitsToSpawn; i++)
        {
            var warrior = SpawnCharacter(GetSpawnPos(), state);
            if (isClone)
                ObjectPool.Instance.SpawnCloneWarriorText(warrior.Owner.Position);
        }

        UIUpgrade.Instance.CheckUI();
    }

    /// <summary>Hands out a freed place if there is one, and otherwise the next new one.</summary>
    public Vector3 GetSpawnPos()
    {
        currentUnitsPerCircle = CurrentRing.Places;
        if (availablePositions is [var freed, ..])
        {
            availablePositions.RemoveAt(0);
            return freed;
        }

        if (currentSpawnCount >= currentUnitsPerCircle)
        {
            currentCircle++;
            (currentSpawnCount, currentUnitsPerCircle) = (0, CurrentRing.Places);
        }

        return CurrentRing.Place(currentSpawnCount++);
    }

    /// <summary>Creates a warrior, who starts idle whatever state is asked for.</summary>
    public Player SpawnCharacter(Vector3 pos, EState state)
    {
        var warrior = unitTemplate.Copy(Army.TeamSpawnParent);
        (warrior.Owner.LocalPosition, warrior.Owner.LocalRotation) = (pos, Quaternion.Identity);
        warrior.SetLevel(GameManager.Record.WarriorUpgrade.GetLevel());
        warrior.state = EState.Idle;
        Army.AddUnitToList(warrior);

        fxAppear.Owner.Position = warrior.Owner.Position + Axis.Up * 0.2f;
        fxAppear.Play();
        return warrior;
    }

    public void Spawn2WarriorBtn()
    {
        AudioManager.Instance.ButtonClick(isInit: false);
        if (GameManager.Record.WatchAdSpawnWarrior > 0)
            BridgeController.instance.ShowRewarded("spawnunit", new Signal(GrantAdWarriors), null);
    }

    /// <summary>Takes a pen's warriors into the army. Each may bring a clone.</summary>
    public void AddPlayerHangChoToTeam(List<Player> list)
    {
        var cloneChance = (int)(GameManager.Record.GetValueCard(ECard.WarriorCloneChange) * 100);
        foreach (var warrior in list)
        {
            if (Dice.Below(100) < cloneChance)
                SpawnUnitsAroundPlayer(1, isClone: true, EState.Idle);

            SetupCharacter(warrior);
        }
    }

    public void SetupCharacter(Player item)
    {
        if (!item.Exists() || item.Owner.IsDoomed)
            return;

        // It may still be walking to the pen or jumping into a slot, and either would take it from its place.
        item.isMove = false;
        Tweens.Kill(item.Owner);

        item.Owner.MoveUnder(Army.TeamSpawnParent);
        item.Owner.At(GetSpawnPos()).Scaled(1).Turned(0, 0, 0);
        item.UpdateState(EState.Walk);
        Army.AddUnitToList(item);
        AudioManager.Instance.PlaySfxInGame(ESoundName.AddWarrior);
    }

    public void OnUnitDestroyed(Player player)
    {
        availablePositions.Add(player.Owner.LocalPosition);
        Army.RemoveToList(player.id);
    }

    private void GrantAdWarriors()
    {
        SpawnUnitsAroundPlayer(WarriorsPerAd, EState.Idle);
        GameManager.Instance.WatchAdsSpaw2Warrior();
    }
}
