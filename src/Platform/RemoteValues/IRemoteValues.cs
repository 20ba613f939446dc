namespace Lanemarch.Platform;

/// <summary>Settings that the publisher can change without a new build.</summary>
public interface IRemoteValues
{
    FetchInfo LastFetch { get; }

    /// <summary>The activated value of a key. An undefined one reads as false, 0 and the empty text.</summary>
    RemoteValue this[string key] { get; }

    /// <summary>Fetches the values, unless those in hand are younger than that.</summary>
    Task Fetch(TimeSpan maximumAge);

    /// <summary>Puts the fetched values in force.</summary>
    Task Activate();
}
