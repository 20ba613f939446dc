namespace Lanemarch.Platform;

/// <summary>GET requests. Their tasks never fail, and may complete on any thread.</summary>
public interface IWeb
{
    const int DefaultSizeLimit = 1 << 20;

    Task<WebReply> Get(string address, int sizeLimit = DefaultSizeLimit);

    /// <summary>A request that is over once the headers are in, however large the page is.</summary>
    Task<WebReply> GetHeaders(string address);
}
