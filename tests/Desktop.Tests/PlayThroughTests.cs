/*
 * FindButtons first plays a headless game to learn where three buttons are. The test then prepares
 * the data folder, starts the real program and clicks those places through xdotool, judging
 * progress only by the files that the program writes. At the end it stops the program and checks
 * its exit, its saved values and its log.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Lanemarch.Harness;
using Lanemarch.Platform;
using Lanemarch.Scripts;

namespace Lanemarch.Desktop.Tests;

public sealed class PlayThroughTests
{
    private const string Save = "save/playerDM";
    /// <summary>
    /// Window pixels are half as many as the layout's in each direction, so a button at x = 600 is
    /// clicked at 300.
    /// </summary>
    private const int WindowShrink = 2;

    /// <summary>
    /// The limit for each button, as ClickUntil starts its own clock.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Each button is clicked until a file shows that it has acted, so no step depends on the machine's speed. A click
    /// that comes too early meets a loading screen or the lane, where it does nothing.
    /// </summary>
    [WindowFact("xdotool")]
    public void The_real_program_is_played_by_mouse_from_its_first_launch_to_the_result_screen()
    {
        var (accept, play, bonus) = FindButtons();
        using var desk = new Desk();
        Configure(desk.Data, SettingsFile.Name, settings => settings["timeSites"] = new JsonArray("http://localhost"));
        Configure(desk.Data, LocalRemoteValues.FileName, values =>
            (values["timeIntersitial"], values["totalLevelPlayToShowInter"]) = (100_000, 100_000));
        var game = desk.StartGame(["--data-dir", desk.Data.Path], ("SDL_AUDIO_DRIVER", "none"));

        ClickUntil(accept, "prefs.json", "\"recordingDeclined\": 0");
        ClickUntil(play, Save, "\"numberOfPlay\": 1");
        // The pauses keep the press, the move and the release apart, so that they need not fall
        // into one frame.
        desk.Xdotool($"{MoveTo(bonus)} mousedown 1 sleep 0.2 mousemove_relative 60 0 sleep 0.2 mouseup 1");
        ClickUntil(bonus, LocalAnalytics.FileName, "lucky");

        game.Signal("TERM");
        var (exitCode, _, errors) = game.Finish();
        Assert.Equal((0, ""), (exitCode, string.Concat(errors)));
        Assert.Contains("\"CurrentEnergy\": 9", Read("prefs.json"));
        Assert.Equal(12, JsonNode.Parse(Read("notifications.json"))!.AsArray().Count);
        Assert.DoesNotContain("A callback", Read("logs/lanemarch.log"));

        void ClickUntil(Vector2 button, string file, string proof)
        {
            // The file is read before each click, so no further click is sent once the proof is
            // there. A game that has ended fails the test at once instead of using up the time.
            for (var clock = Stopwatch.StartNew(); !Read(file).Contains(proof);)
            {
                Assert.True(clock.Elapsed < Patience && !game.HasEnded, $"{file} never came to hold {proof}.");
                desk.Xdotool($"{MoveTo(button)} click 1 sleep 0.3");
            }
        }

        // The layout counts y from the bottom and the window from the top. With a height of 1920,
        // y = 1500 becomes (1920 - 1500) / 2 = 210.
        string MoveTo(Vector2 pixel) => $"mousemove --window {desk.Window} "
            + $"{(int)pixel.X / WindowShrink} {(GameScreen.Phone.Height - (int)pixel.Y) / WindowShrink}";

        // A file that the game has not made yet reads as empty, so the waiting can begin before it
        // exists.
        string Read(string file) => File.Exists(desk.Data[file]) ? File.ReadAllText(desk.Data[file]) : "";
    }

    /// <summary>Asks a headless game where the three buttons are, so that the layout is free to change.</summary>
    private static (Vector2 Accept, Vector2 Play, Vector2 Bonus) FindButtons()
    {
        // No answer is given in advance, so the consent screen appears as on a first launch and
        // its button can be found.
        var asksForConsent = PlatformOptions.Headless with { ConsentAnswer = null };
        using var game = TestGame.Launch(new GameSetup { Platform = asksForConsent });

        var accept = PlaceOf(ConsentView.AcceptName);
        game.Tap(ConsentView.AcceptName).ReachMenu();
        var play = PlaceOf("PlayBtn");
        game.Tap("PlayBtn");
        // The round is ended by hand, as the bonus button is looked for after the game is over.
        GameManager.Instance.GameOver(isWin: false);
        return (accept, play, PlaceOf("BonusAdBtn"));

        // Waits until the button can be tapped, so each place must be asked for while its own
        // screen is due.
        Vector2 PlaceOf(string name) =>
            HeadlessHost.CenterOf(game.PlayPastAds(() => game.CanTap(name)).Play(1).Host.FindTappable(name)!);
    }

    /// <summary>
    /// Changes a copy of the file that lies beside the test program, so all other values stay as
    /// shipped. It must run before the game starts.
    /// </summary>
    private static void Configure(TemporaryFolder data, string name, Action<JsonNode> change)
    {
        var shipped = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, name)))!;
        change(shipped);
        File.WriteAllText(data[name], shipped.ToJsonString());
    }
}
