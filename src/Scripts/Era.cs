namespace Lanemarch.Scripts;

/// <summary>The five worlds, in the order in which they are won. The names are shown as their titles.</summary>
public enum Era
{
    RexfallCity,
    RaptorboundJungle,
    BonefallCaverns,
    SunfangDesert,
    IceboundRexlands,
}
