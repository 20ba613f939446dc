namespace Lanemarch.Scripts;

/// <summary>One entry of a map that is being authored.</summary>
public sealed class Map : ICopiedWithOwner
{
    public EItemType eItemType;
    public ELocation location;
    public SceneObject? template;
    public int maxArmor;
    public int maxHp;
    public int otherValue;
    public bool IsCanMove;
}
