using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Korvane.CrossPromotion;

public sealed partial class CrossPromotionManager
{
    private const int LargestDownload = 64 << 20;

    // A video may be large, and nobody waits for it: it may take longer than the usual request, but as a whole too.
    private static readonly TimeSpan VideoTimeLimit = TimeSpan.FromMinutes(2);

    [GeneratedRegex(@"\A[\w-][\w.-]{0,99}\.(mp4|m4v|mov|webm|mkv|ogv|avi)\z", RegexOptions.IgnoreCase)]
    private static partial Regex PlainVideoName { get; }

    public void GetText(string url, Action<string>? callback) => StartRoutine(Send(url, timeLimit: null, reply =>
    {
        if (Succeeded(reply))
            callback?.Invoke(Encoding.UTF8.GetString(reply.Body));
    }));

    public Routine GetImage(string url, Action<BitmapSprite> callback) => StartRoutine(Request(url, reply =>
    {
        if (!Succeeded(reply))
            return;

        if (Services.Get<IPictureDecoder>().Decode(url, reply.Body) is { } picture)
            callback(picture);
        else
            Log.Info($"{url} is not a picture that can be shown.");
    }));

    /// <summary>Calls back with the path of the video in the data folder, where it stays for good.</summary>
    public void GetVideo(string url, Action<string>? callback)
    {
        var path = Path.Combine(App.DataFolder, VideoFileName(url));
        if (File.Exists(path))
        {
            callback?.Invoke(path);
            return;
        }

        StartRoutine(Send(url, VideoTimeLimit, reply =>
        {
            if (Succeeded(reply) && TryKeep(path, reply.Body))
                callback?.Invoke(path);
        }));
    }

    // Any other name could be a path, or one of the game's own files, and gives way to a digest of the address.
    private static string VideoFileName(string url)
    {
        var name = url[(url.LastIndexOf('/') + 1)..];
        return PlainVideoName.IsMatch(name)
            ? name
            : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url))) + ".video";
    }

    private static bool TryKeep(string path, byte[] video)
    {
        try
        {
            GameEngine.Current.Files.Replace(path, video);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Error($"The video could not be written: {exception.Message}");
            return false;
        }
    }

    private static bool Succeeded(WebReply reply)
    {
        if (reply.Error is { } error)
            Log.Info(error);
        return reply.Error is null;
    }

    /// <summary>Like <see cref="Send"/>, but an empty address ends it at once.</summary>
    private static IEnumerator<Wait> Request(string url, Action<WebReply> callback) =>
        string.IsNullOrEmpty(url) ? Enumerable.Empty<Wait>().GetEnumerator() : Send(url, timeLimit: null, callback);

    /// <param name="timeLimit">How long the whole download may take. Null is the usual limit of a request.</param>
    private static IEnumerator<Wait> Send(string url, TimeSpan? timeLimit, Action<WebReply> callback)
    {
        var request = Services.Get<IWeb>().Get(url, LargestDownload, timeLimit);
        yield return Wait.Until(() => request.IsCompleted);
        callback(request.Result);
    }
}
