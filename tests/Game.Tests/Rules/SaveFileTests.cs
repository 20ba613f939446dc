/*
 * Follows the player's record between memory and the file playerDM: what a new game writes, what
 * survives a restart, and what becomes of a file that is malformed, oversized, edited by hand or
 * locked. Most tests pass a set-up action to BareGame or MenuGame, which plants the file or
 * changes the record before the game loads it. They then compare game.Record, the copy in memory,
 * with game.Saved, which reflects the file, and look for the logged reason. Content that is
 * refused or repaired is kept beside the save under a name with .damaged. FailingDisk stands
 * between the game and the real disk where a single file operation has to fail.
 */
using System.Text.Json.Nodes;
using Assets.Scripts.Save;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class SaveFileTests
{
    private static string FileText => File.ReadAllText(SaveSystem.FilePath);

    /// <summary>
    /// InCome has no arm of its own and is reached through the default, so a type added to EUpgrade
    /// would also give the InCome track until it gets an arm here.
    /// </summary>
    private static Upgrade Track(PlayerData player, EUpgrade type) => type switch
    {
        EUpgrade.Capacity => player.Capacity,
        EUpgrade.AddWarrior => player.AddWarrior,
        EUpgrade.WarriorUpgrade => player.WarriorUpgrade,
        _ => player.InCome,
    };

    [Fact]
    public void The_first_start_writes_a_new_game_with_exactly_these_keys()
    {
        using var game = new BareGame();
        var file = JsonNode.Parse(File.ReadAllText(Path.Combine(App.DataFolder, "save", "playerDM")))!.AsObject();

        Assert.Equal(
            "coin=0 energy=10 diamond=0 watchAdDiamondCount=2 watchAdSpawnWarrior=3 numberOfPlay=0 era=0 "
            + "lastCheckDate=2026-03-02 ExpeditionID=1 numberPlayZone=0 numberShowInter=0 numberShowWatchAd=0 "
            + "fireRateBonus=0.3 LevelMapEra=0 timeOpenCard=0 watchAdSuperCount=3 watchAdEnergyCount=6 "
            + "isShowTutorial=true SkinCharacter=0 isUnlockSkinStick=false isFreeDiamond=false "
            + "cards capacity addWarrior warriorUpgrade inCome",
            Members(file));
        Assert.Equal(
            "id=20 level=1 eCard=11 eRarity=3 currentValue=0 baseValue=1 amountCard=-1 isNew=true max=8",
            Members(file["cards"]![19]!));
        Assert.Equal(
            "type=1 name=ADD WARRIOR level=1 updateCount=1 MaxLevel=20 coinUpgrade=100 TimeCountToUpLevel=1 "
            + "TimeCountCurrent=0 IsMax=false",
            Members(file["addWarrior"]!));

        // Simple values are written as key=value, while objects, arrays and nulls give their key
        // alone. The order of the file is kept, so a key that is added, dropped, renamed or moved
        // makes the comparison fail.
        static string Members(JsonNode node) => string.Join(
            ' ', node.AsObject().Select(pair => pair.Value is JsonValue value ? $"{pair.Key}={value}" : pair.Key));
    }

    /// <summary>
    /// These cultures differ where a text format can break: de-DE writes a decimal comma, tr-TR has
    /// its own casing of the letter i, and th-TH counts years by the Buddhist calendar.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    public void Everything_is_there_after_a_restart_in_any_culture(string culture)
    {
        using var folder = new TemporaryFolder();
        // Both games get the same options and so the same folder, which is how the second one
        // finds what the first one wrote.
        var options = new HeadlessOptions { DataFolder = folder.Path };
        string written;
        DateTime hourBegan;
        using (var game = new BareGame(options: options, culture: culture))
        {
            (game.Record.Coin, game.Record.watchAdSuperCount) = (77, 1);
            // The value has a fraction so that a decimal comma in the file, or a misread point,
            // would show up after the restart.
            game.Own(3, value: 12.5f);
            game.Record.SetFireRate();
            game.Record.Capacity.UpgradeIndex(Era.RexfallCity);
            game.Host.Play(5);
            // A new game has 10 energy, so one use leaves the 9 that is expected after the
            // restart.
            game.Game.energyManager.UseEnergy();
            game.Game.SaveData();
            game.Host.Step();
            (written, hourBegan) = (FileText, game.Game.energyManager.lastUsedLifeTime);
        }

        using var restarted = new BareGame(options: options, culture: culture);
        var energy = restarted.Game.energyManager;
        // Loading a healthy file must leave its text exactly as it was, with no repair and no
        // reformatting.
        Assert.Equal(written, FileText);
        Assert.Equal((77, 9, hourBegan), (restarted.Record.Coin, energy.currentLife, energy.lastUsedLifeTime));
    }

    /// <summary>
    /// Each row fails at a different stage: no text at all, a null root, an array as root, text cut
    /// off in the middle, a string where a number belongs, a number above int.MaxValue
    /// (2147483647), and an escape that is half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{ "coin": 5, "dia""")]
    [InlineData("""{ "coin": "many" }""")]
    [InlineData("""{ "coin": 99999999999 }""")]
    [InlineData("""{ "lastCheckDate": "\ud800" }""")]
    public void A_file_that_holds_no_record_is_moved_aside_without_overwriting_an_earlier_one(string text)
    {
        using var game = new BareGame(() =>
        {
            BareGame.WriteSave(text);
            // This occupies the first name for a damaged file, so the game has to move on to
            // .damaged2 and leave the earlier evidence alone.
            File.WriteAllText(SaveSystem.FilePath + ".damaged", "earlier");
        });

        Assert.Equal((0, 20), (game.Saved.Coin, game.Saved.Cards.Count));
        Assert.Equal("earlier", File.ReadAllText(SaveSystem.FilePath + ".damaged"));
        Assert.Equal(text, File.ReadAllText(SaveSystem.FilePath + ".damaged2"));
        Assert.True(game.Host.Logged.Contains("damaged"));
    }

    [Fact]
    public void A_save_larger_than_any_the_game_writes_is_moved_aside_unread_and_a_new_game_begins()
    {
        // One byte above the limit is the smallest size that must be refused.
        var length = FileWriter.LargestRead + 1;
        using var game = new BareGame(() =>
        {
            BareGame.WriteSave("""{ "coin": 5 }""");
            using var file = File.OpenWrite(SaveSystem.FilePath);
            file.Seek(0, SeekOrigin.End);
            // JSON allows trailing blanks, so the padded text would still parse and give 5 coins.
            // Its size is therefore the only ground for refusing it.
            file.Write(Enumerable.Repeat((byte)' ', length - (int)file.Length).ToArray());
        });

        Assert.Equal((0, 20), (game.Saved.Coin, game.Saved.Cards.Count));
        Assert.Equal(length, new FileInfo(SaveSystem.FilePath + ".damaged").Length);
        Assert.True(game.Host.Logged.Contains("larger than 16 MiB, far more than the game ever writes"));
    }

    /// <summary>
    /// Every row keeps its 5 coins. Era 4 stays as it is, while era 9 lies beyond the last one and
    /// is brought back to the same IceboundRexlands. Missing, null and empty members are filled in,
    /// and 1e99, which is too large for a float, must not get through.
    /// </summary>
    [Theory]
    [InlineData("""{ "coin": 5, "era": 4, "stranger": [1], "cards": [] }""")]
    [InlineData("""{ "coin": 5, "era": 9, "cards": null, "capacity": null, "inCome": {} }""")]
    [InlineData("""{ "coin": 5, "era": 4, "cards": [null, { "id": 21 }, { "id": 20, "currentValue": 1e99 }] }""")]
    [InlineData("""{ "coin": 5, "era": 4, "fireRateBonus": 1e99, "capacity": { "level": 0, "coinUpgrade": 1400 } }""")]
    public void What_the_game_could_not_run_on_is_repaired_and_the_rest_is_kept(string text)
    {
        using var game = new BareGame(() => BareGame.WriteSave(text));

        var (saved, capacity) = (game.Saved, game.Saved.Capacity);
        Assert.Equal((5, Era.IceboundRexlands, EUpgrade.InCome), (saved.Coin, saved.Era, saved.InCome.type));
        // One result is expected whether capacity is absent, null or at level 0. The price belongs
        // to the saved era: 1400 here, against 10 at the start of a new game.
        Assert.Equal((1, 8, 1400), (capacity.level, capacity.TimeCountToUpLevel, capacity.coinUpgrade));
        // The list ends up with ids 1 to 20 in order, whatever it held: absent cards are added,
        // and the null entry and id 21 are dropped.
        Assert.Equal(Enumerable.Range(1, 20), saved.Cards.Select(card => card.id));
        Assert.Equal(ERarity.Legend, saved.Cards[^1].eRarity);
        Assert.True(game.Host.Logged.Contains("repaired"));
        // A repair also leaves a copy of the text as it was found, so nothing the player had is
        // lost if the repair guesses badly.
        Assert.Equal(text, File.ReadAllText(SaveSystem.FilePath + ".damaged"));
    }

    [Fact]
    public void A_level_or_a_card_beyond_its_limit_cannot_raise_an_army_of_millions()
    {
        using var game = new BareGame(() => BareGame.WriteSave("""
            {
              "addWarrior": { "type": 1, "level": 1000000 },
              "cards": [{ "id": 20, "amountCard": 0, "currentValue": 1000000, "baseValue": 1 }]
            }
            """));

        // The level is cut to its maximum of 20. The card goes back to its base value of 1 and not
        // to its maximum of 8.
        Assert.Equal((20, 1f), (game.Saved.AddWarrior.level, game.Saved.GetValueCard(ECard.AddWarrior)));
    }

    /// <summary>
    /// In the first three rows the count of purchases is possible and only the price is wrong. In
    /// the last two the count itself is impossible: one far too low leads to the price 10, one far
    /// too high to 170.
    /// </summary>
    [Theory]
    [InlineData(-1000, 1, "10", "had another price")]
    [InlineData(0, 1, "10", "had another price")]
    [InlineData(2_000_000_000, 1, "10", "had another price")]
    [InlineData(-1000, -201, "10", "had no such count of purchases")]
    [InlineData(10, 1_000_000, "170", "had no such count of purchases")]
    public void A_price_written_by_hand_is_worked_out_again_so_that_a_tap_makes_no_coins(
        int price, int purchases, string shown, string flaw)
    {
        using var game = MenuGame.Start(player =>
            (player.Capacity.coinUpgrade, player.Capacity.updateCount) = (price, purchases));
        Assert.Equal(shown, game.TextOf("CapacityBtn/CoinTxt"));

        game.Tap("CapacityBtn").Play(MenuGame.Landing);

        // With an empty wallet a tap must buy nothing. A price of -1000 left in place would have
        // paid out 1000 coins, and progress on the track would show in TimeCountCurrent.
        Assert.Equal((0, 0), (game.Saved.Coin, game.Saved.Capacity.TimeCountCurrent));
        Assert.Equal(1, game.Host.Logged.Entries.Count(entry => entry.Message.EndsWith($"CAPACITY {flaw}.")));
        var asFound = File.ReadAllText(SaveSystem.FilePath + ".damaged");
        // The closing comma belongs to the search, so that a count of 1 cannot match the beginning
        // of 1000000.
        Assert.Contains($"\"updateCount\": {purchases},", asFound, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(EUpgrade.Capacity, "CapacityBtn", "10")]
    [InlineData(EUpgrade.AddWarrior, "AddWarriorBtn", "100")]
    [InlineData(EUpgrade.WarriorUpgrade, "WarriorUpgradeBtn", "10")]
    [InlineData(EUpgrade.InCome, "InComeBtn", "10")]
    public void Every_track_works_its_price_out_again_at_load(EUpgrade type, string button, string shown)
    {
        // The same lookup picks the track before the load and again afterwards, when its name is
        // needed to find the one log entry about it.
        using var game = MenuGame.Start(player => Track(player, type).coinUpgrade = -1000);
        Assert.Equal(shown, game.TextOf($"{button}/CoinTxt"));

        game.Tap(button).Play(MenuGame.Landing);

        Assert.Equal(0, game.Saved.Coin);
        var flaw = $"{Track(game.Saved, type).name} had another price.";
        Assert.Equal(1, game.Host.Logged.Entries.Count(entry => entry.Message.EndsWith(flaw)));
    }

    /// <summary>
    /// The discount card reaches 60 % at most. Beyond 100 % a price falls below nothing, and a tap would pay.
    /// </summary>
    [Theory]
    [InlineData(150, 1, "9", "card 13 had no such value")]
    [InlineData(61, 1, "9", "card 13 had no such value")]
    [InlineData(-150, 1, "9", "card 13 had no such value")]
    [InlineData(60, 2, "4", "a card was there twice")]
    public void A_discount_written_by_hand_cannot_make_a_price_that_pays(float value, int copies, string shown, string flaw)
    {
        using var game = MenuGame.Start(player =>
        {
            // Cards are stored by ascending id from 1, so index 12 is card 13, the one named in
            // the log.
            var discount = player.Cards[12];
            (discount.amountCard, discount.currentValue) = (0, value);
            // With copies at 1 the loop does not run. With 2 it places one duplicate right behind
            // the original, and both carry the value 60.
            for (var copy = 1; copy < copies; copy++)
                player.Cards.Insert(13, SaveSystem.Copy(player).Cards[12]);
        });
        // The undiscounted price is 10. At 60 percent it is 4; two such cards added together would
        // make 120 percent and a price of -2. A refused value leaves 9, so the card still gives a
        // small discount.
        Assert.Equal(shown, game.TextOf("CapacityBtn/CoinTxt"));

        game.Tap("CapacityBtn").Play(MenuGame.Landing);

        Assert.Equal((0, 0), (game.Saved.Coin, game.Saved.Capacity.TimeCountCurrent));
        Assert.Equal(1, game.Host.Logged.Entries.Count(entry => entry.Message.EndsWith($"{flaw}.")));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_ends_the_program_and_is_never_written_over()
    {
        FileStream? heldByAnother = null;
        using var game = new BareGame(() =>
        {
            BareGame.WriteSave("""{ "coin": 5 }""");
            // FileShare.None makes every further attempt to open the save fail for as long as this
            // handle lives, which covers the whole start of the game.
            heldByAnother = File.Open(SaveSystem.FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        });

        // The lock has to go before the game is minimised, since minimising normally saves.
        // Otherwise the lock alone would protect the file and the check would prove nothing.
        heldByAnother!.Dispose();
        game.Host.Minimise(TimeSpan.Zero);

        Assert.Contains("cannot be opened", App.Failure);
        Assert.Equal("""{ "coin": 5 }""", FileText);
    }

    [Theory]
    [InlineData("a folder", "save/playerDM")]
    [InlineData("a folder", "save/playerDM.tmp")]
    [InlineData("a file", "save")]
    public void Something_in_the_saves_way_that_cannot_be_moved_ends_the_program_at_once(string obstacle, string name)
    {
        var disk = new FailingDisk();
        // The game would rename an obstacle out of its way. Refusing just the renames that involve
        // a .damaged name takes that way out and leaves other file calls working.
        disk.Refuse(DiskError.NotAllowed, (call, path) => call == FileCall.Rename && path.EndsWith(".damaged"));
        using var game = new BareGame(
            () =>
            {
                var path = Path.Combine(App.DataFolder, name);
                if (obstacle == "a file")
                    File.WriteAllText(path, "in the way");
                else
                    Directory.CreateDirectory(path);
            },
            new() { FileLayer = disk });

        Assert.Contains("cannot be opened", App.Failure);
    }

    [Fact]
    public void A_deleted_save_stays_deleted_though_a_journal_still_to_be_finished_named_it()
    {
        var disk = new FailingDisk();
        using var game = new BareGame(options: new() { FileLayer = disk });

        // The save is replaced and the preferences refused, which leaves the journal to finish them.
        disk.Refuse(DiskError.NoSpace, (call, path) => call == FileCall.Create && path.EndsWith("prefs.json.tmp"));
        game.Game.energyManager.UseEnergy();
        game.Game.UpdateGoldAnim(77);
        game.Host.Step();
        // With the disk working again, the unfinished journal could be carried out and bring the
        // save back. The deletion has to win over it.
        disk.Heal();
        SaveSystem.DeletePlayerData();

        Assert.Equal((false, 0), (File.Exists(SaveSystem.FilePath), game.Saved.Coin));
        Assert.True(game.Host.Logged.Contains("Player data deleted"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_made_up_for_by_the_next()
    {
        var disk = new FailingDisk();
        using var game = new BareGame(() => BareGame.WriteSave("""{ "coin": 50 }"""), new() { FileLayer = disk });
        disk.Refuse(DiskError.NoSpace, FileCall.Create);

        game.Game.UpdateGoldAnim(-20);
        game.Host.Step();
        // A direct call reports the failure to its caller as an exception, whereas the save made
        // during the step before it was only logged and the game ran on.
        Assert.Throws<IOException>(() => SaveSystem.SavePlayer(game.Record));
        // The spending of 20 stands in memory while the file still has the old 50, so the failed
        // write has damaged neither.
        Assert.Equal((30, 50), (game.Record.Coin, game.Saved.Coin));
        Assert.True(game.Host.Logged.Contains("could not be saved: No space left on device"));

        disk.Heal();
        // The folder goes as well, so the next save must create it again before it can write the
        // 30 coins.
        Directory.Delete(Path.GetDirectoryName(SaveSystem.FilePath)!, recursive: true);
        game.Game.SaveData();
        game.Host.Step();
        Assert.Equal(30, game.Saved.Coin);
    }
}
