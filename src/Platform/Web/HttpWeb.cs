using System.Net;

namespace Lanemarch.Platform;

/// <summary>Real web requests, each with a time limit and a size limit.</summary>
public sealed class HttpWeb : IWeb, IDisposable
{
    private readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>
    /// How long a request may take as a whole, from its start to the last byte of its body, unless it asks for
    /// another limit. Whatever length the reply gives or leaves out, a server cannot hold it longer.
    /// </summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(10);

    // Setting a request up can be slow, so not even that happens on the caller's thread.
    public Task<WebReply> Get(string address, int sizeLimit, TimeSpan? timeLimit = null) =>
        Task.Run(() => Send(address, sizeLimit, timeLimit ?? TimeLimit));

    public Task<WebReply> GetHeaders(string address) => Task.Run(() => Send(address, bodyLimit: null, TimeLimit));

    public void Dispose() => client.Dispose();

    private async Task<WebReply> Send(string address, int? bodyLimit, TimeSpan timeLimit)
    {
        if (!WebAddress.IsValid(address))
            return WebReply.Failed("It is not an http or https address.");

        using var deadline = new CancellationTokenSource(timeLimit);
        try
        {
            using var response =
                await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            if (response.StatusCode == HttpStatusCode.TooManyRequests)
                return WebReply.Throttled(response.Headers.RetryAfter?.Delta ?? TimeSpan.Zero);
            if (!response.IsSuccessStatusCode)
                return WebReply.Failed($"The server answered {(int)response.StatusCode}.");

            byte[] body = [];
            if (bodyLimit is { } limit)
            {
                await response.Content.LoadIntoBufferAsync(limit, deadline.Token);
                body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            }

            var headers = response.Headers.NonValidated.Select(header => (header.Key, header.Value.ToString()));
            return WebReply.Succeeded(body, headers);
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failed("The server did not answer in time.");
        }
        catch (Exception exception)
        {
            return WebReply.Failed(exception.Message);
        }
    }
}
