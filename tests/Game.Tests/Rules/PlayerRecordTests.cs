/*
 * Checks the rules of the player's record: daily ad uses, upgrade tracks, damage and the order of
 * maps. The tests change the record of a BareGame directly and read the result from it, or from
 * the save where the change has to last.
 */
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class PlayerRecordTests
{
    [Fact]
    public void A_new_day_restores_the_ad_uses_except_those_of_the_daily_diamonds()
    {
        using var game = new BareGame();
        var record = game.Record;
        record.WatchAdSpawnWarrior = record.watchAdSuperCount = record.watchAdEnergyCount = 0;
        record.WatchAdDiamondCount = 0;

        record.CheckNewDay();
        Assert.Equal((0, 0, 0, 0), Uses());

        // The world starts at noon, so 13 hours lead past midnight to one o'clock. The check
        // before this ran on the same day and had to leave the zeros alone.
        game.Host.Minimise(TimeSpan.FromHours(13));
        record.CheckNewDay();
        Assert.Equal((3, 3, 6, 0), Uses());
        Assert.Equal("2026-03-03", record.LastCheckDate);

        (int, int, int, int) Uses() => (
            record.WatchAdSpawnWarrior, record.watchAdSuperCount,
            record.watchAdEnergyCount, record.WatchAdDiamondCount);
    }

    [Theory]
    [InlineData(Era.RaptorboundJungle, Era.BonefallCaverns, 250, 1300)]
    [InlineData(Era.IceboundRexlands, Era.IceboundRexlands, 1400, 6000)]
    public void A_win_restarts_the_tracks_at_the_next_eras_prices(Era from, Era to, int capacityPrice, int warriorPrice)
    {
        using var game = new BareGame();
        (game.Record.Era, game.Record.LevelMapEra) = (from, 4);
        for (var i = 0; i < 19; i++)
            game.Record.AddWarrior.UpgradeIndex(from);

        Assert.True(game.Record.AddWarrior.IsMax);
        game.Game.WinEra();
        game.Host.Step();

        var saved = game.Saved;
        // The last era has no successor, so a win there stays in it but still resets the map and
        // the tracks.
        Assert.Equal((to, 0, 1, false), (saved.Era, saved.LevelMapEra, saved.AddWarrior.level, saved.AddWarrior.IsMax));
        Assert.Equal((capacityPrice, warriorPrice), (saved.Capacity.coinUpgrade, saved.AddWarrior.coinUpgrade));
    }

    [Fact]
    public void Eight_purchases_raise_the_capacity_track_by_one_level()
    {
        using var game = new BareGame();
        var track = game.Record.Capacity;
        for (var i = 0; i < 7; i++)
            track.UpgradeIndex(Era.RexfallCity);

        // Seven of eight purchases make a progress of 7 / 8 = 0.875. The eighth raises the level
        // and sets the progress back to 0.
        Assert.Equal((1, 0.875f), (track.level, track.Progress));
        track.UpgradeIndex(Era.RexfallCity);
        Assert.Equal((2, 0f, 50), (track.level, track.Progress, track.coinUpgrade));
    }

    [Fact]
    public void The_warrior_upgrade_card_completes_its_track_early()
    {
        using var game = new BareGame();
        game.Own(17, value: 2);
        var track = game.Record.WarriorUpgrade;
        while (!track.IsMax)
            track.UpgradeIndex(Era.RexfallCity);

        // The card's value of 2 counts on top of the track's own level, 6 + 2 = 8, so the track is
        // complete after 16 purchases.
        Assert.Equal((6, 8, 16), (track.level, track.GetLevel(), track.updateCount));
    }

    [Fact]
    public void Damage_grows_with_the_level_up_to_nine_and_with_era_and_cards()
    {
        using var game = new BareGame();
        Assert.Equal(1, game.Record.GetDamage(0));

        game.Record.Era = Era.IceboundRexlands;
        game.Own(9, value: 5);
        game.Own(16, value: 45);
        // Level 20 counts as 9. The era gives 1.3 to the fourth power, 2.8561, and the two cards
        // add 5 + 45 = 50 percent, which makes about 38.56.
        Assert.Equal(9 * 2.8561 * 1.5, game.Record.GetDamage(20), precision: 3);
    }

    [Fact]
    public void The_maps_of_an_era_follow_one_another_in_a_cycle()
    {
        using var game = new BareGame();

        // Each call moves on to the next map, so the eighth is back at 1.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1], Enumerable.Range(0, 8).Select(_ => game.Record.GetLevelMap()));
    }
}
