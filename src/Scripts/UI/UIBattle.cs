namespace Lanemarch.Scripts;

/// <summary>Holds the description on a page of battles.</summary>
public sealed class UIBattle : Behaviour
{
    public Label? des;
}
