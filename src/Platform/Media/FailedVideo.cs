namespace Lanemarch.Platform;

/// <summary>A video that could not be opened.</summary>
internal sealed class FailedVideo(string error) : IVideoStream
{
    public bool IsOver => true;
    public string? Error => error;

    public bool TryTakeFrame(BitmapSprite picture) => false;

    public void Dispose()
    {
    }
}
