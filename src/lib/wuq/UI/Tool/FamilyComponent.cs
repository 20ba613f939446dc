namespace lib.wuq.UI.Tool;

/// <summary>An author's note that two components belong together. It does nothing while the game runs.</summary>
public sealed class FamilyComponent : Behaviour
{
    public Component? sourceComponent;
    public bool isLinking;
    public string componentTag = "";
    public Component? linkComponent;
}
