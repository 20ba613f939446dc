/*
 * Puts links, pipes, folders and oversized files where the application looks for its remote values
 * and its settings, and checks how each is refused. Bad remote values are logged and the game
 * plays on, whereas bad settings stop the launch with an exception. Put creates the obstacle, with
 * recognisable content that must not turn up in the log or the message. Both tests run inside
 * WithinAMinute, because reading a pipe or an endless device could block for good.
 */
namespace Lanemarch.Services.Tests;

/// <summary>Something at the name of a shipped file in the data folder that is no plain file.</summary>
public sealed class OverrideTests : IDisposable
{
    // A file of someone else's, with values that a link must not bring into the game or its log.
    private const string PrivateValues = """{ "timeIntersitial": 4242 }""";

    /// <summary>
    /// Holds the targets of the links, apart from the data folder that the application reads.
    /// </summary>
    private readonly TemporaryFolder outside = new();
    /// <summary>
    /// Pipes made by the running test, kept so that WithinAMinute can release a read that is stuck
    /// on one.
    /// </summary>
    private readonly List<string> pipes = [];

    public void Dispose() => outside.Dispose();

    public static TheoryData<string> Obstacles() =>
    [
        "a link to /dev/zero", "a link to a pipe", "a link to a private file", "a folder", "a file over its bound",
        "a pipe", "a hard link to a private file",
    ];

    [Theory]
    [MemberData(nameof(Obstacles))]
    public Task Remote_values_that_are_no_plain_file_are_not_taken_and_the_game_plays_on(string obstacle) =>
        WithinAMinute(() =>
        {
            var path = "";
            using var app = new TestApp(_ =>
            {
                // The path is worked out here because the data folder is known only once the host
                // exists, and the obstacle must be there before the launch reads it.
                path = Path.Combine(App.DataFolder, LocalRemoteValues.FileName);
                Put(obstacle, path, PrivateValues);
            });

            app.Loaded();

            Assert.DoesNotContain(app.Host.Logged.Entries, entry => entry.Message.Contains("4242"));
            // The log could be silent about a value that was taken all the same, so the setting is
            // checked as well.
            Assert.NotEqual(4242, app.Bridge.TimeIntersitial);
            Assert.True(app.Host.Logged.Contains($"The remote values could not be taken from {path}."));
        });

    [Theory]
    [MemberData(nameof(Obstacles))]
    public Task Settings_that_are_no_plain_file_stop_the_launch_with_one_line(string obstacle) =>
        WithinAMinute(() =>
        {
            using var host = new HeadlessHost();
            var path = Path.Combine(App.DataFolder, SettingsFile.Name);
            var settings = File.ReadAllText(Path.Combine(App.ProgramFolder, SettingsFile.Name));
            // The rest of the shipped settings is kept, so a launch that did read the file would
            // not fail on its content; the marker would show if the message quoted it.
            Put(obstacle, path, settings.Replace("placeholder0", "tsecret4242", StringComparison.Ordinal));

            var message = Assert.Throws<SettingsException>(() => LocalPlatform.Install(host.Engine)).Message;

            Assert.StartsWith($"{path}: it cannot be read. ", message);
            // The pattern matches a line break or the marker, so the message must be one line
            // without file content.
            Assert.DoesNotMatch("\n|secret", message);
        });

    private void Put(string obstacle, string path, string privateContent)
    {
        var pipe = outside["pipe"];
        var privateFile = outside["private"];
        File.WriteAllText(privateFile, privateContent);
        switch (obstacle)
        {
            case "a link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a link to a pipe":
                MakePipe(pipe);
                File.CreateSymbolicLink(path, pipe);
                break;
            case "a pipe":
                MakePipe(path);
                break;
            case "a link to a private file":
                File.CreateSymbolicLink(path, privateFile);
                break;
            case "a hard link to a private file":
                Planted.HardLink(path, privateFile);
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a file over its bound":
                // Trailing spaces leave the JSON valid, so only the size, over 1,048,576
                // characters, can be the reason for refusal.
                File.WriteAllText(path, privateContent + new string(' ', 1 << 20));
                break;
        }
    }

    private void MakePipe(string path)
    {
        Planted.Pipe(path);
        pipes.Add(path);
    }

    /// <summary>
    /// Fails rather than hangs when a read blocks, and then gives each pipe a writer that closes at once, so that the
    /// read ends, and the engine with the test.
    /// </summary>
    private async Task WithinAMinute(Action test)
    {
        // The test runs on a pool thread, so a blocked read holds up that thread and not the wait
        // below. A failed assertion still comes through the awaited task.
        var run = Task.Run(test);
        try
        {
            await run.WaitAsync(TimeSpan.FromMinutes(1));
        }
        catch (TimeoutException)
        {
            // Opening a pipe for writing blocks until it has a reader, so each gets its own task
            // and none is awaited.
            foreach (var pipe in pipes)
                _ = Task.Run(() => File.OpenWrite(pipe).Dispose());
            Assert.Fail("A read blocked the launch.");
        }
    }
}
