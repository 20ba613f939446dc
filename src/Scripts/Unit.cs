/*
 * Carries five plain numbers; Init copies them one by one from another unit, which must not be
 * null, so later changes to either leave the other alone.
 */
namespace Lanemarch.Scripts;

/// <summary>The stats with which a unit starts.</summary>
public sealed class Unit
{
    public int level;
    public int range;
    public float fireRate;
    public int hp;
    public int damage;

    public Unit()
    {
    }

    public Unit(int level, int range, float fireRate, int hp, int damage) =>
        (this.level, this.range, this.fireRate, this.hp, this.damage) = (level, range, fireRate, hp, damage);

    public void Init(Unit unit) =>
        (level, range, fireRate, hp, damage) = (unit.level, unit.range, unit.fireRate, unit.hp, unit.damage);
}
