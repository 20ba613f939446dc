using System.Text;

namespace Lanemarch.Engine.Tests;

/// <summary>A try of a refused write that the disk holds up on the writing thread, as a slow disk would.</summary>
public sealed class RetryFrameTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly Generations pair;

    public RetryFrameTests() => pair = new Generations(folder.Path).Begin();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_frames_go_on_while_a_try_is_held_up_and_the_next_is_due()
    {
        var held = new HeldDisk();
        var disk = new FailingDisk(held);
        using var host = new HeadlessHost(
            new HeadlessOptions { DataFolder = folder.Path, FileLayer = disk, WritesInBackground = true });
        Prefs.Tie(Generations.Energy);
        disk.Refuse(DiskError.NoSpace, FileCall.Create);
        Prefs.SaveTogether(
            pair.Save, Encoding.UTF8.GetBytes("save 2"), soon: true,
            new Dictionary<string, object?> { [Generations.Energy] = 2 });
        host.Step().Engine.Files.Read(pair.Save);
        disk.Heal();

        // The engine's first try comes 3 s after the refusal, and stops in the disk.
        held.HoldNextCreate();
        host.Play(3.2f);
        Assert.True(held.IsHolding(TimeSpan.FromSeconds(10)), "No try reached the disk.");

        // Past the time of the next try, with the first still under way: a frame that waited would stand still
        // until the disk let go of it by itself.
        var frames = 0;
        for (; frames < 60 * 4; frames++)
            host.Step();

        var waited = held.GaveUp;
        held.Release();
        host.Engine.Files.Read(pair.Save);
        Assert.False(waited, $"A frame waited for the try under way, till the disk let go of it; {frames} frames ran.");
        Assert.Equal(2, pair.AsTheyLie());
    }

    /// <summary>The computer's disk, but for one creation of a file that it holds until the test lets it go.</summary>
    private sealed class HeldDisk : FileLayer
    {
        // Long enough for any frame that does not wait; a frame that waits goes on after it, and fails the test.
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

        private readonly ManualResetEventSlim holding = new();
        private readonly ManualResetEventSlim released = new();
        private volatile bool holdsNext;

        /// <summary>Whether the held creation ran out of patience, before the test let it go.</summary>
        public bool GaveUp { get; private set; }

        public void HoldNextCreate() => holdsNext = true;

        public bool IsHolding(TimeSpan limit) => holding.Wait(limit);

        public void Release() => released.Set();

        public override EntryKind KindOf(string path) => Disk.KindOf(path);

        public override byte[]? ReadAtMost(string path, int largest) => Disk.ReadAtMost(path, largest);

        public override bool Holds(string path, ReadOnlySpan<byte> content) => Disk.Holds(path, content);

        public override NewFile Create(string path)
        {
            if (holdsNext)
            {
                holdsNext = false;
                holding.Set();
                GaveUp = !released.Wait(Patience);
            }

            return Disk.Create(path);
        }

        public override AppendingFile OpenAppending(string path) => Disk.OpenAppending(path);

        public override IDisposable? HoldAlone(string path) => Disk.HoldAlone(path);

        public override IReadOnlyList<string> NamesIn(string folder, int most) => Disk.NamesIn(folder, most);

        public override void Rename(string from, string to) => Disk.Rename(from, to);

        public override void Delete(string path) => Disk.Delete(path);

        public override void CreateFolder(string path) => Disk.CreateFolder(path);

        public override void FlushFolder(string path) => Disk.FlushFolder(path);
    }
}
