namespace Lanemarch.Scripts;

/// <summary>The kind of a lane item, or of a unit's statistic.</summary>
public enum EItemType
{
    None,
    Capacity,
    Range,
    FireRate,

    /// <summary>A box that stays when it is touched, and answers every touch.</summary>
    BoxDefend,

    TrainingBase,
    HangDoi,
    Saw,
    Enemy,
    Damage,
}
