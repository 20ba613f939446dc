namespace Lanemarch.Platform;

/// <summary>
/// Plays a video, without sound, on its object's image, and rests on the last frame. One that is hidden while it
/// plays begins again when it is shown.
/// </summary>
public sealed class VideoPlayer : Behaviour
{
    /// <summary>
    /// How long a video may go on from its start. A server that sends it a little at a time would otherwise hold the
    /// decoder and its connection until the game ends, since each read has a time limit and the whole has none.
    /// </summary>
    public static readonly TimeSpan LongestPlay = TimeSpan.FromMinutes(2);

    private const float FrameLength = 1f / IVideoDecoder.FramesPerSecond;

    private IVideoStream? stream;
    private BitmapSprite picture = null!;

    // When the stream was opened, in the clock's real time, which goes on through pauses and long frames.
    private double openedAt;

    // How long the next frame has been due.
    private float overdue;

    /// <summary>A web address or the path of a file.</summary>
    public string Address { get; set; } = "";

    /// <summary>Raised after it has been logged why the video cannot be played.</summary>
    public Signal Failed { get; set; } = new();

    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Close();
        IsPlaying = true;
    }

    public void Stop()
    {
        Close();
        IsPlaying = false;
    }

    // The late step comes between any call of Play and the drawing, so a player that cannot start is never seen.
    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        stream ??= Open();
        for (overdue += Clock.UnscaledDelta; overdue > 0; overdue -= FrameLength)
        {
            if (!stream.TryTakeFrame(picture))
                break;
        }

        // A video that had to wait for its data goes on from there, and does not rush to catch up.
        overdue = Math.Min(overdue, 0);
        if (stream.IsOver)
            Finish(stream.Error ?? (picture.Revision == 0 ? "It holds no frame." : null));
        else if (Clock.RealTime - openedAt >= LongestPlay.TotalSeconds)
            Finish($"It had not ended {LongestPlay.TotalMinutes} minutes after it began.");
    }

    protected override void OnDisabled() => Close();

    private IVideoStream Open()
    {
        var image = Get<Image>();
        image.Sprite = picture = new BitmapSprite(Address, (int)image.Rect.Size.X, (int)image.Rect.Size.Y);
        openedAt = Clock.RealTime;
        return Services.Get<IVideoDecoder>().Open(Address, picture.Width, picture.Height);
    }

    private void Finish(string? error)
    {
        Stop();
        if (error is null)
            return;

        Log.Warning($"The video {Address} cannot be played: {error}");
        Failed.Raise();
    }

    private void Close()
    {
        stream?.Dispose();
        (stream, overdue) = (null, 0);
    }
}
