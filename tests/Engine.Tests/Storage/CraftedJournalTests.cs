/*
 * Writes a well-formed journal by hand, starts a host on the folder and checks that the journal is
 * refused as a whole. The journals can be read without trouble; what is wrong is the set of files
 * they name or their size. Most cases come under both headings, since the start has to apply the
 * same limits to either format. Journal builds the bytes, and the files placed beforehand show
 * whether anything was carried out.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lanemarch.Engine.Tests;

/// <summary>A journal that the engine could not have written, whichever release it seems to come from.</summary>
public sealed class CraftedJournalTests : IDisposable
{
    private const string Save = "save/playerDM";

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("files replaced together, 1", "three files")]
    [InlineData("files replaced together, 2", "three files")]
    [InlineData("files replaced together, 1", "services.json")]
    [InlineData("files replaced together, 2", "services.json")]
    [InlineData("files replaced together, 1", "lock")]
    [InlineData("files replaced together, 2", "lock")]
    [InlineData("files replaced together, 1", "more than its bound")]
    [InlineData("files replaced together, 2", "more than its bound")]
    [InlineData("files replaced together, 2", "a put-aside file, with no save named")]
    public void A_journal_that_names_what_the_engine_never_replaces_together_is_put_aside_and_nothing_is_written(
        string heading, string craft)
    {
        // Had the journal been carried out even in part, the volume would read "crafted" or the
        // kept file would be changed.
        File.WriteAllText(folder["prefs.json"], """{"volume":"old"}""");
        File.WriteAllText(folder["prefs.json.damaged"], "kept");
        var preferences = Encoding.UTF8.GetBytes("""{"volume":"crafted"}""");
        (string Name, byte[] Content)[] files = craft switch
        {
            "three files" => [("prefs.json", preferences), (Save, [1]), ("extra", [2])],
            "more than its bound" => [("prefs.json", new byte[2 * FileWriter.LargestRead + (64 << 10)])],
            "a put-aside file, with no save named" => [("prefs.json", preferences), ("prefs.json.damaged", [])],
            _ => [("prefs.json", preferences), (craft, [1])],
        };
        File.WriteAllBytes(folder["files.journal"], Journal(heading, files));

        // The host is told which save goes with the preferences. Only the case of the put-aside
        // file runs without one.
        var save = craft.StartsWith("a put-aside", StringComparison.Ordinal) ? null : Save;
        using var host = new HeadlessHost(new() { DataFolder = folder.Path, SavedWithPreferences = save });

        Assert.Equal("old", Prefs.GetString("volume"));
        Assert.Equal("kept", File.ReadAllText(folder["prefs.json.damaged"]));
        // The first entry is always the preferences, checked above by value. The put-aside file is
        // left out because it existed before the start.
        foreach (var (name, _) in files[1..].Where(file => file.Name != "prefs.json.damaged"))
            Assert.False(File.Exists(folder[name]), $"{name} was made.");
        Assert.True(File.Exists(folder["files.journal.damaged"]));
        Assert.True(host.Logged.Contains("An unfinished replacement of files cannot be read, and has been moved to"));
    }

    /// <summary>
    /// Lays out the heading, the number of files, and for each its name, length and bytes. Strings
    /// carry their own length in front, as BinaryWriter writes them.
    /// </summary>
    private static byte[] Journal(string heading, (string Name, byte[] Content)[] files)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.UTF8);
        writer.Write(heading);
        var body = (int)stream.Position;
        writer.Write(files.Length);
        foreach (var (name, content) in files)
        {
            writer.Write(name);
            writer.Write(content.Length);
            writer.Write(content);
        }

        // The second format ends with a SHA-256 hash of all that follows the heading. The buffer
        // may be longer than what was written, so the span is cut at the current position, before
        // the hash itself is added.
        if (heading.EndsWith('2'))
            writer.Write(SHA256.HashData(stream.GetBuffer().AsSpan(body, (int)stream.Position - body)));
        return stream.ToArray();
    }
}
