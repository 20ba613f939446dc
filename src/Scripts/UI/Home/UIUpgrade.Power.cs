namespace Lanemarch.Scripts;

// The army's power is worked out here, but no screen shows it.
public sealed partial class UIUpgrade
{
    public void StartGame() => SetPowerTxt(AddWarrior, WarriorUpgrade);

    /// <summary>The damage of one volley of the army that the two tracks give.</summary>
    public float SetPowerTxt(Upgrade add, Upgrade warrior) => add.GetLevel() * GetDamage(warrior.GetLevel() - 1);

    /// <summary>Rolls one volley of the army as it stands.</summary>
    public float UpdatePowerTxt() => PlayerController.Instance.Units.Sum(warrior => warrior.GetDamage());

    public float GetDamage(int lv) => GameManager.Record.GetDamage(lv);
}
