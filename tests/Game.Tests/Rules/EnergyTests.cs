/*
 * Checks how energy returns over time, both from preferences stored before the start and during
 * play.
 */
namespace Lanemarch.Game.Tests;

public sealed class EnergyTests
{
    [Theory]
    [InlineData(7, "03/02/2026 09:30:00", 9, "30:00")]
    [InlineData(9, "03/02/2026 07:00:00", 10, "")]
    [InlineData(7, "03/02/2026 12:10:00", 7, "10:00")]
    [InlineData(7, "2/3/2569 11:45:00", 7, "00:00")]
    [InlineData(7, "no date", 7, "00:00")]
    public void Energy_comes_back_by_the_full_hour(int stored, string since, int expected, string countdown)
    {
        using var game = new BareGame(() =>
        {
            Prefs.SetInt("CurrentEnergy", stored);
            Prefs.SetString("LastUsedEnergyTime", since);
        });

        var energy = game.Game.energyManager;
        // The world starts at noon. From 09:30 two full hours have passed, so 7 becomes 9 with 30
        // minutes to go. Energy stops at 10 with no countdown, and a stamp that is no date adds
        // nothing.
        Assert.Equal((expected, countdown), (energy.currentLife, energy.timeCooldownTxt!.Text));
    }

    [Fact]
    public void The_hour_starts_with_the_use_that_takes_the_energy_below_full()
    {
        using var game = new BareGame();
        var energy = game.Game.energyManager;
        game.Game.UpdateEnergy(2);

        for (var use = 0; use < 4; use++)
        {
            game.Host.Minimise(TimeSpan.FromMinutes(10));
            energy.UseEnergy();
        }

        // From 12 energy, the third use goes below 10 and starts the hour. The fourth comes ten
        // minutes later.
        Assert.Equal((8, "50:00"), (energy.currentLife, energy.timeCooldownTxt!.Text));
    }
}
