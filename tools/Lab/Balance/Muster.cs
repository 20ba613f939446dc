using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>An army as it stood before a run, with the two things about it that the save file does not hold.</summary>
internal sealed record Muster(PlayerData Saved, float Range, bool IsJustUpgraded)
{
    public static Muster Of(TestGame game) =>
        new(game.Saved, PlayerController.Instance.range, PlayerController.Instance.newUpgrade);

    /// <summary>A new game in which the same army stands before a map of its era.</summary>
    public TestGame AtMap(int map, GameSetup setup)
    {
        var game = TestGame.AtMenu(Restore, setup);
        (PlayerController.Instance.range, PlayerController.Instance.newUpgrade) = (Range, IsJustUpgraded);
        return game;

        void Restore(PlayerData player)
        {
            player.InEra(Saved.Era).LevelMapEra = map - 1;
            (player.AddWarrior, player.WarriorUpgrade) = (Saved.AddWarrior, Saved.WarriorUpgrade);
            (player.Capacity, player.InCome) = (Saved.Capacity, Saved.InCome);
            (player.Cards, player.fireRateBonus) = (Saved.Cards, Saved.fireRateBonus);
        }
    }
}
