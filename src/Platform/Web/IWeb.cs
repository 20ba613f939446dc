namespace Lanemarch.Platform;

/// <summary>GET requests. Their tasks never fail, and may complete on any thread.</summary>
public interface IWeb
{
    const int DefaultSizeLimit = 1 << 20;

    /// <param name="timeLimit">How long the whole request may take. Null is the usual limit of the web.</param>
    Task<WebReply> Get(string address, int sizeLimit = DefaultSizeLimit, TimeSpan? timeLimit = null);

    /// <summary>A request that is over once the headers are in, however large the page is.</summary>
    Task<WebReply> GetHeaders(string address);
}
