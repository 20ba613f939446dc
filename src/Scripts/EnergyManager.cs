using System.Globalization;

namespace Lanemarch.Scripts;

/// <summary>The energy that runs cost. It comes back by the hour, and is kept in the preference store.</summary>
public sealed class EnergyManager : Behaviour
{
    public const string CurrentEnergy = "CurrentEnergy";
    public const string LastUsedEnergyTime = "LastUsedEnergyTime";

    private static EnergyManager? instance;

    /// <summary>The countdown. Its parent is what is shown and hidden.</summary>
    public Label? timeCooldownTxt;

    /// <summary>The energy. Rewards may take it above the maximum.</summary>
    public int currentLife;

    /// <summary>When the running hour began.</summary>
    public DateTime lastUsedLifeTime;

    public int maxEnergy = 10;
    public double lifeRecoveryTime = 3600;
    private float uiTimer;

    /// <summary>The manager of the loaded scenes, which is created if they have none.</summary>
    public static EnergyManager Instance => instance.Exists()
        ? instance
        : instance = Scenes.Find<EnergyManager>()
            ?? Scenes.Active.Add(new SceneObject($"(singleton) {nameof(EnergyManager)}")).Add<EnergyManager>();

    private double SecondsIntoHour => (GetNetworkTime() - lastUsedLifeTime).TotalSeconds;

    public static DateTime GetNetworkTime() => MyTime.instance.GetCurrentTime(false);

    public void LoadData()
    {
        currentLife = Math.Max(0, Prefs.GetInt(CurrentEnergy, maxEnergy));

        // A time that was written in another culture's calendar can read as centuries ahead.
        var (now, text) = (GetNetworkTime(), Prefs.GetString(LastUsedEnergyTime));
        var isReadable = DateTime.TryParse(text, CultureInfo.CurrentCulture, out var time) && time < now.AddYears(1);
        lastUsedLifeTime = isReadable ? time : now;
    }

    /// <summary>The preferences that hold an energy and the start of its hour, as they are written.</summary>
    public static Dictionary<string, object?> AsStored(int life, DateTime lastUsed) => new()
    {
        [CurrentEnergy] = life,
        [LastUsedEnergyTime] = lastUsed.ToString(CultureInfo.CurrentCulture),
    };

    public void SaveLifeData()
    {
        Prefs.SetInt(CurrentEnergy, currentLife);
        Prefs.SetString(LastUsedEnergyTime, lastUsedLifeTime.ToString(CultureInfo.CurrentCulture));
        Prefs.Save();

        // The energy reaches the disk only together with the record, so the record is written too.
        if (GameManager.Instance.Exists())
            GameManager.Instance.SaveData();
    }

    public void UpdateEnergyCount()
    {
        if (currentLife >= maxEnergy)
            return;

        var elapsed = SecondsIntoHour;
        var hours = (int)MathF.Floor((float)(elapsed / lifeRecoveryTime));
        if (hours <= 0)
            return;

        currentLife = Math.Min(currentLife + hours, maxEnergy);
        lastUsedLifeTime = GetNetworkTime().AddSeconds(lifeRecoveryTime * hours - elapsed);
        SaveLifeData();
    }

    /// <summary>The energy and the start of its hour as the hourly regeneration leaves them at a later time.</summary>
    public (int Life, DateTime LastUsed) RegeneratedBy(DateTime time, int life, DateTime lastUsed)
    {
        var elapsed = (time - lastUsed).TotalSeconds;
        var hours = (int)MathF.Floor((float)(elapsed / lifeRecoveryTime));
        return life >= maxEnergy || hours <= 0
            ? (life, lastUsed)
            : (Math.Min(life + hours, maxEnergy), time.AddSeconds((lifeRecoveryTime * hours) - elapsed));
    }

    public void UseEnergy()
    {
        if (currentLife <= 0)
            return;

        var stored = Prefs.GetInt(CurrentEnergy, maxEnergy);
        currentLife--;
        if (stored == maxEnergy)
            lastUsedLifeTime = GetNetworkTime();

        SaveLifeData();
        UpdateUI();
    }

    public void UpdateUI()
    {
        UIManager.ShowTextNumber(currentLife, UIManager.Instance.energyTxt);
        ShowTimeCooldown(currentLife < maxEnergy);
        if (currentLife >= maxEnergy)
            return;

        var remaining = TimeSpan.FromSeconds(Math.Max(0, lifeRecoveryTime - SecondsIntoHour));
        timeCooldownTxt?.Text = $"{remaining.Minutes:D2}:{remaining.Seconds:D2}";
    }

    public void ShowTimeCooldown(bool enable) => timeCooldownTxt?.Owner.Parent?.Active = enable;

    protected override void OnFirstFrame()
    {
        LoadData();
        UpdateEnergyCount();
        UpdateUI();
    }

    protected override void OnFrame()
    {
        UpdateEnergyCount();
        uiTimer += Clock.UnscaledDelta;
        if (uiTimer >= 1)
        {
            UpdateUI();
            uiTimer = 0;
        }

        if (Input.WentDown(Key.R))
            UseEnergy();
    }
}
