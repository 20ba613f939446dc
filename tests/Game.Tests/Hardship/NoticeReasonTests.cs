/*
 * Refuses saves for one reason and then for another, and compares the texts that the player saw.
 * Watch hooks the drawing of frames and returns a list that goes on filling while the game plays,
 * so the test can wait on its count.
 */
using Assets.Scripts.Save;
using Lanemarch.Harness;

namespace Lanemarch.Game.Tests;

/// <summary>The notice says why the disk refuses now, not why it refused first.</summary>
public sealed class NoticeReasonTests
{
    private const string Told = "Your progress could not be saved";

    [Theory]
    [InlineData("healed between")]
    [InlineData("refusing throughout")]
    public void A_disk_that_was_full_and_then_is_read_only_is_said_to_be_read_only(string between)
    {
        var disk = new FailingDisk();
        using var game = TestLane.OnLane([], player => player.Coin = 5000, new HeadlessOptions { FileLayer = disk });
        var sightings = Watch(game);
        disk.Refuse(DiskError.NoSpace, FileCall.Create);
        game.Tap("AddWarriorBtn").Play(0.1f);

        if (between == "healed between")
        {
            // Here the first refusal ends before the second begins; in the other case the reason
            // changes while saves are still being refused.
            disk.Heal();
            game.Play(3.5f);
            Assert.Null(GameEngine.Current.Files.RefusalOf(SaveSystem.FilePath));
        }

        disk.Refuse(DiskError.ReadOnly, FileCall.Create);
        // The notice comes at most once a minute, so the wait for the second has to be longer than
        // 60 s.
        game.Tap("AddWarriorBtn").PlayUntil(() => sightings.Count == 2, limit: 70);

        Assert.Equal(
            [$"{Told}: the disk is full", $"{Told}: the folder is read-only"],
            sightings.Select(sighting => sighting.Text));
    }

    /// <summary>Notes, in every frame, the moment at which the notice comes into sight, and what it says.</summary>
    private static List<(double At, string Text)> Watch(TestGame game)
    {
        List<(double At, string Text)> sightings = [];
        var wasShown = false;
        game.Host.Draw = () =>
        {
            // Only a change from hidden to shown adds an entry: shown, shown, hidden, shown gives
            // two.
            var text = Scenes.FindAll<Label>().Find(IsNotice)?.Text;
            if (text is not null && !wasShown)
                sightings.Add((Clock.RealTime, text));
            wasShown = text is not null;
        };
        return sightings;

        static bool IsNotice(Label label) => label.Text.StartsWith(Told, StringComparison.Ordinal);
    }
}
