namespace Lanemarch.Platform;

/// <summary>Turns a video into frames.</summary>
public interface IVideoDecoder
{
    const int FramesPerSecond = 24;

    /// <summary>Begins to decode a web address or a file, letterboxed. The stream tells of a failure.</summary>
    IVideoStream Open(string address, int width, int height);
}
