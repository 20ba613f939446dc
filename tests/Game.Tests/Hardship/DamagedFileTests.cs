/*
 * Launches the game on a player's files with one of them damaged and checks that it neither
 * crashes nor loses the damaged file. FilesOfAPlayer plays a real game to get the sound files,
 * Damage.To spoils the chosen one, and PlayOrBeRefused tours the menus and starts a run in a fresh
 * folder for each sample.
 */
using System.Text;
using System.Text.Json;
using CsCheck;
using Lanemarch.Harness;
using Lanemarch.Platform;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class DamagedFileTests
{
    private const string Save = "save/playerDM";

    /// <summary>
    /// These two are read from the program folder, not the data folder, and the game has to leave
    /// them byte for byte as they are.
    /// </summary>
    private static readonly string[] Deployed = [SettingsFile.Name, LocalRemoteValues.FileName];

    /// <summary>Each sample is a launch and a run. The variable CsCheck_Time asks for a longer search.</summary>
    [Theory]
    [InlineData(Save, 25)]
    [InlineData("prefs.json", 10)]
    [InlineData(SettingsFile.Name, 20)]
    [InlineData(LocalRemoteValues.FileName, 5)]
    [InlineData(LocalNotifications.FileName, 5)]
    public void Damage_never_crashes_the_game_and_never_costs_the_damaged_file(string name, int samples)
    {
        var sound = FilesOfAPlayer();

        // One thread only, because the game is reached through static classes such as App and
        // Prefs, which parallel samples would share.
        Damage.To(sound[name]).Sample(Survive, iter: samples, threads: 1, print: Encoding.UTF8.GetString);

        void Survive(byte[] damaged)
        {
            using var folder = new TemporaryFolder();
            Directory.CreateDirectory(folder["save"]);
            foreach (var (file, content) in sound)
                File.WriteAllBytes(folder[file], file == name ? damaged : content);

            // A damaged data file must be found again as a ".damaged" copy if the game reported a
            // repair or the bytes are no JSON. An odd value that the game accepted without a word
            // is not checked further.
            var wasRepaired = PlayOrBeRefused(folder, mayBeRefused: name == SettingsFile.Name);

            // A file that could be used as it stands is rightly replaced by the game's next state.
            if (Deployed.Contains(name))
                Assert.Equal(damaged, File.ReadAllBytes(folder[name]));
            else if (wasRepaired || !IsJson(damaged))
                Assert.Equal(damaged, File.ReadAllBytes(folder[$"{name}.damaged"]));
        }
    }

    /// <summary>
    /// Were the debt kept, an hour's wait and an advertisement would still leave the energy almost
    /// a million below zero.
    /// </summary>
    [Fact]
    public void A_stored_energy_below_zero_is_no_debt_that_takes_years_to_pay_off()
    {
        using var game = TestGame.AtMenu(_ => Prefs.SetInt("CurrentEnergy", -1_000_000));

        game.Host.Minimise(TimeSpan.FromMinutes(61)).WatchAd(game.Platform);

        Assert.Equal("1", game.Play(1.5f).TextOf("EnergyUI"));
    }

    /// <summary>
    /// The taps have to bring about all the files, since reading a missing one throws. Range(2, 19)
    /// stands for the cards 2 to 20. The files are read while the game is still open, as App
    /// supplies the folders.
    /// </summary>
    private static Dictionary<string, byte[]> FilesOfAPlayer()
    {
        using var game = TestGame.AtMenu(player =>
        {
            player.InEra(Era.RaptorboundJungle).WithArmy(3).WithCards(Enumerable.Range(2, 19), spareCopies: 2);
            (player.Coin, player.Diamond) = (5000, 1000);
        });
        game.Tap("ShopBtn").Tap("FreeBtn").Tap("HomeBtn").Tap("PlayBtn").Play(1).Host.Engine.SetPaused(true);

        string[] names = [Save, "prefs.json", LocalNotifications.FileName, .. Deployed];
        return names.ToDictionary(name => name, name =>
            File.ReadAllBytes(Path.Combine(Deployed.Contains(name) ? App.ProgramFolder : App.DataFolder, name)));
    }

    /// <returns>Whether the game said that it repaired something.</returns>
    private static bool PlayOrBeRefused(TemporaryFolder folder, bool mayBeRefused)
    {
        // Only damaged settings may stop the launch, and the refusal must then begin with the path
        // of the file. With any other file the exception passes through and fails the sample.
        try
        {
            var host = new HeadlessOptions { DataFolder = folder.Path, FrameRate = 30 };
            using var game = TestLane.OnMap(MapFixtures.EveryItem, host: host);

            // Damage may rightly make any of these unaffordable, or put the tutorial in front of it.
            string[] tour =
            [
                "ShopBtn", "FreeBtn", "TotalsBtn", "SkinBtn", "CardBtn", "ClaimGiftBtn", "Summon1Btn", "CloseSummonBtn",
                "HomeBtn", "TimeLineBtn", "CloseTimelineBtn", "CapacityBtn", "AddWarriorBtn", "WarriorUpgradeBtn",
            ];
            // The filter is lazy, so each button is tested just before its turn, after the earlier
            // taps have opened or closed their screens.
            foreach (var button in tour.Where(game.CanTap))
                game.Tap(button).Play(0.4f);

            game.TapWhenShown("PlayBtn").Play(8).Host.Minimise(TimeSpan.FromDays(1));
            return game.Host.Logged.Contains("repaired");
        }
        catch (SettingsException refusal) when (mayBeRefused)
        {
            Assert.StartsWith(folder[SettingsFile.Name], refusal.Message);
            return false;
        }
    }

    /// <summary>
    /// The reader decodes the bytes first and replaces invalid ones, so a stray byte inside a
    /// string still counts as JSON. An empty file does not.
    /// </summary>
    private static bool IsJson(byte[] file)
    {
        try
        {
            JsonDocument.Parse(new StreamReader(new MemoryStream(file)).ReadToEnd()).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
