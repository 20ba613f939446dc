namespace Lanemarch.Scripts;

/// <summary>The four tracks on which coins are spent.</summary>
public enum EUpgrade
{
    Capacity,
    AddWarrior,
    WarriorUpgrade,
    InCome,
}
