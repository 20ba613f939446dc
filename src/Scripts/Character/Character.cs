namespace Lanemarch.Scripts;

/// <summary>The templates of the body and the projectile of one level.</summary>
public sealed class Character
{
    public int level;
    public required SceneObject Body;
    public required SceneObject Weapon;
    public int eraNum;
}
