namespace Lanemarch.Engine;

/// <summary>
/// The computer's file system, but for the calls that a test makes it refuse: the one that comes so many calls from
/// now, or every call of a kind until the disk is healed.
/// </summary>
/// <param name="under">The layer that the calls refused never reach, and the others do: the computer's by default.</param>
public sealed class FailingDisk(FileLayer? under = null) : FileLayer
{
    private readonly FileLayer layer = under ?? Disk;
    private readonly object gate = new();
    private readonly List<(FileCall Call, string Path)> calls = [];
    private (int Number, DiskError Error)? failing;
    private (Func<FileCall, string, bool> Which, DiskError Error)? refusing;

    /// <summary>Every call made so far, with its path.</summary>
    public IReadOnlyList<(FileCall Call, string Path)> Calls
    {
        get
        {
            lock (gate)
                return [.. calls];
        }
    }

    /// <summary>How many calls have failed so far.</summary>
    public int Failures { get; private set; }

    /// <summary>Makes the call that comes <paramref name="number"/> calls from now fail, the next one being 1.</summary>
    public void FailCall(int number, DiskError error)
    {
        lock (gate)
            failing = (calls.Count + number, error);
    }

    /// <summary>Makes every call of those kinds fail, on any path or on those that the test names, until healed.</summary>
    public void Refuse(DiskError error, Func<FileCall, string, bool> which)
    {
        lock (gate)
            refusing = (which, error);
    }

    public void Refuse(DiskError error, params FileCall[] kinds) => Refuse(error, (call, _) => kinds.Contains(call));

    public void Heal()
    {
        lock (gate)
            (failing, refusing) = (null, null);
    }

    /// <summary>The exception by which .NET reports that error.</summary>
    public static Exception ExceptionFor(DiskError error, string path)
    {
        var words = error switch
        {
            DiskError.NotAllowed => "Permission denied",
            DiskError.InputOutput => "Input/output error",
            DiskError.NoSpace => "No space left on device",
            _ => "Read-only file system",
        };
        return error == DiskError.NotAllowed
            ? new UnauthorizedAccessException($"Access to the path '{path}' is denied: {words}")
            : new IOException($"{words} : '{path}'", (int)error);
    }

    public override void AnchorAt(string dataFolder) => layer.AnchorAt(dataFolder);

    public override EntryKind KindOf(string path)
    {
        Check(FileCall.KindOf, path);
        return layer.KindOf(path);
    }

    public override byte[]? ReadAtMost(string path, int largest)
    {
        Check(FileCall.Read, path);
        return layer.ReadAtMost(path, largest);
    }

    public override bool Holds(string path, ReadOnlySpan<byte> content)
    {
        Check(FileCall.Read, path);
        return layer.Holds(path, content);
    }

    public override NewFile Create(string path)
    {
        Check(FileCall.Create, path);
        return new FailingFile(this, path, layer.Create(path));
    }

    public override AppendingFile OpenAppending(string path)
    {
        Check(FileCall.Append, path);
        return layer.OpenAppending(path);
    }

    public override IDisposable? HoldAlone(string path)
    {
        Check(FileCall.Hold, path);
        return layer.HoldAlone(path);
    }

    public override IReadOnlyList<string> NamesIn(string folder, int most)
    {
        Check(FileCall.List, folder);
        return layer.NamesIn(folder, most);
    }

    public override void Rename(string from, string to)
    {
        Check(FileCall.Rename, to);
        layer.Rename(from, to);
    }

    public override void Delete(string path)
    {
        Check(FileCall.Delete, path);
        layer.Delete(path);
    }

    public override void CreateFolder(string path)
    {
        Check(FileCall.CreateFolder, path);
        layer.CreateFolder(path);
    }

    public override void FlushFolder(string path)
    {
        Check(FileCall.FlushFolder, path);
        layer.FlushFolder(path);
    }

    private void Check(FileCall call, string path)
    {
        DiskError? error;
        lock (gate)
        {
            calls.Add((call, path));
            error = failing is { } due && due.Number == calls.Count ? due.Error
                : refusing is { } refused && refused.Which(call, path) ? refused.Error
                : null;
            if (error is not null)
                Failures++;
        }

        if (error is { } refusal)
            throw ExceptionFor(refusal, path);
    }

    private sealed class FailingFile(FailingDisk disk, string path, NewFile file) : NewFile
    {
        public override void Write(ReadOnlySpan<byte> content)
        {
            disk.Check(FileCall.Write, path);
            file.Write(content);
        }

        public override void Flush()
        {
            disk.Check(FileCall.Flush, path);
            file.Flush();
        }

        public override void Dispose() => file.Dispose();
    }
}
