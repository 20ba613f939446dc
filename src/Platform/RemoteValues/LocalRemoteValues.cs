/*
 * Loads a flat JSON object and serves its members as text, in two stages. Fetch gets the bytes
 * from the file or the web and hands them to Take, which parses them into fetched and records the
 * outcome in LastFetch. The indexer reads only active, so new values stay unseen until Activate is
 * called after the fetch has completed.
 */
using System.Text.Json;

namespace Lanemarch.Platform;

/// <summary>Remote values from one flat JSON object: at a web address, or without one in remote-config.json.</summary>
public sealed class LocalRemoteValues(string address) : IRemoteValues
{
    public const string FileName = "remote-config.json";

    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];
    /// <summary>
    /// Negative infinity makes the age infinite, so the first fetch goes ahead under any maximum
    /// age.
    /// </summary>
    private double fetchedAt = double.NegativeInfinity;

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    public RemoteValue this[string key] => new(active.GetValueOrDefault(key, ""));

    public Task Fetch(TimeSpan maximumAge)
    {
        // Values taken 30 seconds ago satisfy a maximum age of 60, but not one of 30. A fetch
        // skipped here leaves LastFetch as it was.
        if (Clock.RealTime - fetchedAt < maximumAge.TotalSeconds)
            return Task.CompletedTask;

        LastFetch = new FetchInfo(FetchStatus.Pending);
        var source = address == "" ? DeployedFile.PathOf(FileName) : "the server";
        // The file is read at once and wrapped in a finished task, so that both sources share the
        // continuation below.
        var request = address == "" ? Task.FromResult(ReadFile(source)) : Services.Get<IWeb>().Get(address);
        var fetch = new TaskCompletionSource();
        request.ThenOnMainThread(_ =>
        {
            if (Take(request.Result) is { } fault)
            {
                Log.Warning($"The remote values could not be taken from {source}. {fault}");
                fetch.SetException(new IOException(fault));
            }
            else
            {
                fetch.SetResult();
            }
        });
        return fetch.Task;
    }

    public Task Activate()
    {
        // Both fields now share one dictionary. A later fetch does not disturb the active values,
        // because Take assigns a new dictionary instead of changing this one.
        active = fetched;
        return Task.CompletedTask;
    }

    private static WebReply ReadFile(string path)
    {
        try
        {
            return WebReply.Succeeded(DeployedFile.Read(path));
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            return WebReply.Failed(exception.Message);
        }
    }

    private static Dictionary<string, string> Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(new MemoryStream(json));
        Dictionary<string, string> values = [];
        foreach (var member in document.RootElement.EnumerateObject())
        {
            var value = member.Value;
            // A string loses its quotes and anything else keeps its JSON text, so "1.5" and 1.5
            // both become 1.5. If a name occurs twice, the last one wins.
            values[member.Name] = value.ValueKind == JsonValueKind.String ? value.ToString() : value.GetRawText();
        }

        return values;
    }

    /// <returns>What was wrong with the reply, or null.</returns>
    private string? Take(WebReply reply)
    {
        // Failure is recorded first, so it stands however the method ends, unless the parse below
        // succeeds and overwrites it.
        LastFetch = reply.RetryAfter is { } wait
            ? new FetchInfo(FetchStatus.Failure, FetchFailure.Throttled, Clock.LocalNow + wait)
            : new FetchInfo(FetchStatus.Failure, FetchFailure.Error);
        if (reply.Error is not null)
            return reply.Error;

        // Parse runs before any of the three is assigned, so malformed JSON, or a root such as an
        // array, leaves the earlier values and their time in place.
        try
        {
            (fetched, fetchedAt, LastFetch) = (Parse(reply.Body), Clock.RealTime, new FetchInfo(FetchStatus.Success));
            return null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return $"They are not a JSON object: {exception.Message}";
        }
    }
}
