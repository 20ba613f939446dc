namespace Lanemarch.Scripts;

/// <summary>The capacity level, which is the size of the platforms' squads. Experience raises it for one run.</summary>
public sealed class CapacityController : MonoSingleton<CapacityController>
{
    private const int TopLevel = 5;

    private static readonly int[] FirstNeedByEra = [40, 80, 160, 320, 640];

    public required UICapacity uICapacity;
    public float Exp;
    public int level = 1;
    public int ExpNeed;
    public Action? OnUpLevel;
    public required UIUpgrade uIUpgrade;
    public required Material materialChange1;
    public required Material materialChange2;

    /// <summary>The two materials' colour at each level.</summary>
    public required Color[] colors;

    public int GetLevel => level;

    public int GetExpNeed()
    {
        var first = FirstNeedByEra[(int)GameManager.Record.Era];
        return level switch
        {
            <= 1 => first,
            < TopLevel => (int)(first * Math.Pow(2.5, level)),
            _ => (int)(first * Math.Pow(5, TopLevel)),
        };
    }

    /// <summary>Takes level and experience from the upgrade track.</summary>
    public void Init()
    {
        var track = GameManager.Record.Capacity;
        level = track.GetLevel();
        ExpNeed = GetExpNeed();
        Exp = (int)(track.Progress * ExpNeed);
        uICapacity.UpdateProcess(track.Progress, level, isInit: true);
        UpgradeCapacity(0);
        uIUpgrade.StartGame();
    }

    public void ResetGame()
    {
        uIUpgrade.CheckData();
        Init();
    }

    /// <summary>Adds experience. At the top level the bar only creeps toward half full.</summary>
    public void UpgradeCapacity(float value)
    {
        if (level < TopLevel)
            Exp += value * GameManager.Record.GetValueCard(ECard.Capacity) + value;
        else
            Exp = Math.Clamp(Exp + 0.1f, 0, ExpNeed / 2);

        while (Exp >= ExpNeed)
        {
            AudioManager.Instance.PlaySfxInGame(ESoundName.upgradeWarrior);
            Exp -= ExpNeed;
            level = Math.Min(level + 1, TopLevel);
            ExpNeed = GetExpNeed();
            OnUpLevel?.Invoke();
        }

        uICapacity.UpdateProcess(Exp / ExpNeed, level, isInit: false);
        materialChange1.Color = materialChange2.Color = colors[Math.Min(level, TopLevel) - 1];
    }

    /// <summary>Follows a purchase on the capacity track.</summary>
    public void UpgradeUI(float fill, int level)
    {
        this.level = level;
        Exp = (int)(ExpNeed * fill);
        uICapacity.UpdateProcess(fill, level, isInit: false);
    }

    public void UpLevel()
    {
    }

    protected override void OnFirstFrame()
    {
        OnUpLevel = UpLevel;
        Init();
        uIUpgrade.OnCapacityUpLevel += Init;
    }

    protected override void OnDisabled() => uIUpgrade.OnCapacityUpLevel -= Init;
}
