namespace Lanemarch.Platform;

/// <summary>What came of a web request.</summary>
public sealed class WebReply
{
    private readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);

    private WebReply()
    {
    }

    /// <summary>Why the request failed, or null if it succeeded.</summary>
    public string? Error { get; private init; }

    /// <summary>How long to stay away, if the server refused because it is asked too often.</summary>
    public TimeSpan? RetryAfter { get; private init; }

    public byte[] Body { get; private init; } = [];

    public static WebReply Failed(string error) => new() { Error = error };

    public static WebReply Throttled(TimeSpan wait) =>
        new() { Error = "The server is asked too often.", RetryAfter = wait };

    public static WebReply Succeeded(byte[] body, params IEnumerable<(string Name, string Value)> headers)
    {
        var reply = new WebReply { Body = body };
        foreach (var (name, value) in headers)
            reply.headers[name] = value;
        return reply;
    }

    /// <summary>Null if the request failed or the header is missing.</summary>
    public string? Header(string name) => headers.GetValueOrDefault(name);
}
