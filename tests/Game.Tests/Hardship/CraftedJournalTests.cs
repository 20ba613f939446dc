/*
 * Writes a journal of file replacements by hand, launches the game on that folder and checks that
 * none of it is carried out.
 */
using System.Text;
using Lanemarch.Harness;
using Lanemarch.Platform;

namespace Lanemarch.Game.Tests;

/// <summary>
/// The layout is a header, the number of files, then name, length and bytes for each. The writer
/// must be closed before the launch, so it has a block of its own. The settings are a genuine copy,
/// and the harmless preferences beside them must not be applied either: the journal is refused as a
/// whole.
/// </summary>
public sealed class CraftedJournalTests
{
    [Fact]
    public void A_journal_that_would_put_settings_beside_the_preferences_is_moved_aside_and_the_game_plays_on()
    {
        using var folder = new TemporaryFolder();
        var settings = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, SettingsFile.Name));
        (string, byte[])[] files = [("prefs.json", """{"crafted":"yes"}"""u8.ToArray()), (SettingsFile.Name, settings)];
        using (var writer = new BinaryWriter(File.Create(folder["files.journal"]), Encoding.UTF8))
        {
            writer.Write("files replaced together, 1");
            writer.Write(files.Length);
            foreach (var (name, content) in files)
            {
                writer.Write(name);
                writer.Write(content.Length);
                writer.Write(content);
            }
        }

        using var game = TestGame.AtMenu(setup: new() { Host = new HeadlessOptions { DataFolder = folder.Path } });

        Assert.False(File.Exists(folder[SettingsFile.Name]), "The settings were made.");
        Assert.Equal("", Prefs.GetString("crafted"));
        Assert.True(File.Exists(folder["files.journal.damaged"]));
    }
}
