namespace Lanemarch.Platform;

/// <summary>The frames of one video, decoded a little ahead of the one who takes them.</summary>
public interface IVideoStream : IDisposable
{
    /// <summary>True once the last frame has been taken.</summary>
    bool IsOver { get; }

    /// <summary>Why it is over, unless it simply came to its end.</summary>
    string? Error { get; }

    /// <summary>Puts the next frame into the picture, if it is ready. It never waits.</summary>
    bool TryTakeFrame(BitmapSprite picture);
}
