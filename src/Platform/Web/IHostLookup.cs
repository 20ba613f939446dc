using System.Net.Sockets;

namespace Lanemarch.Platform;

/// <summary>The look-up of host names.</summary>
public interface IHostLookup
{
    /// <summary>Returns once the host has been found.</summary>
    /// <exception cref="SocketException">It was not found, or not in time.</exception>
    void LookUp(string host);
}
