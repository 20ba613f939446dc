namespace Lanemarch.Scripts;

/// <summary>Something that a projectile can hit.</summary>
public interface ITakeDamage
{
    void TakeDamage(bool iscrits, float damage, Vector3 damagePos);

    EFaction GetFaction();

    EItemType GetItemType();
}
