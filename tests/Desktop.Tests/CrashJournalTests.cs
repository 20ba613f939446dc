/*
 * Writes a journal by hand into the data folder, runs the program once from start to a clean end,
 * and looks at what became of the journal and of the files it names. WriteJournal therefore has to
 * keep to the layout that the program reads.
 */
using System.Text;

namespace Lanemarch.Desktop.Tests;

public sealed class CrashJournalTests
{
    [WindowFact]
    public void The_program_finishes_a_journal_of_the_save_and_the_preferences_and_moves_aside_any_other()
    {
        using var desk = new Desk();
        Directory.CreateDirectory(desk.Data["save"]);

        // The journal also names the settings, so it must be moved aside and the settings not be
        // made from it.
        WriteJournal(desk, ("prefs.json", """{"volume":"loud"}"""), ("services.json", "{}"));
        StartAndEnd(desk);
        Assert.False(File.Exists(desk.Data["services.json"]), "The settings were made.");
        Assert.True(File.Exists(desk.Data["files.journal.damaged"]));

        WriteJournal(desk, ("prefs.json", """{"volume":"loud"}"""), ("save/playerDM", "the save"));
        StartAndEnd(desk);
        Assert.Equal("the save", File.ReadAllText(desk.Data["save/playerDM"]));
        Assert.False(File.Exists(desk.Data["files.journal"]));
    }

    private static void WriteJournal(Desk desk, params (string Name, string Content)[] files)
    {
        using var writer = new BinaryWriter(File.Create(desk.Data["files.journal"]), Encoding.UTF8);
        writer.Write("files replaced together, 1");
        writer.Write(files.Length);
        foreach (var (name, content) in files)
        {
            writer.Write(name);
            // The length is in bytes, not characters: "é" would count as 2. The name needs no such
            // line, since BinaryWriter puts a length before a string itself.
            writer.Write(Encoding.UTF8.GetByteCount(content));
            writer.Write(Encoding.UTF8.GetBytes(content));
        }
    }

    private static void StartAndEnd(Desk desk)
    {
        var trial = desk.StartTrial();
        trial.Signal("TERM");
        var (exitCode, _, errors) = trial.Finish();
        Assert.Equal((0, ""), (exitCode, string.Concat(errors)));
    }
}
