namespace Lanemarch.Scripts;

/// <summary>Holds the description on a page of heroes.</summary>
public sealed class UIHero : Behaviour
{
    public Label? des;
}
