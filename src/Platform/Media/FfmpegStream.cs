/*
 * A background task cuts the process's output into frames of a fixed size and queues them in a
 * bounded channel, from which TryTakeFrame copies them into a picture. The buffers come from the
 * shared pool and go back once copied. Dispose closes the channel and kills the process, which
 * ends the task.
 */
using System.Buffers;
using System.Diagnostics;
using System.Threading.Channels;

namespace Lanemarch.Platform;

/// <summary>The raw frames that an ffmpeg process writes. While nobody takes them, it has to wait.</summary>
internal sealed class FfmpegStream : IVideoStream
{
    private const int FramesAhead = 4;

    private readonly Channel<byte[]> frames = Channel.CreateBounded<byte[]>(FramesAhead);
    private readonly Process process;
    private readonly int bytesPerFrame;
    private readonly Task reading;
    private volatile string? lastComplaint;

    public FfmpegStream(Process process, int bytesPerFrame)
    {
        (this.process, this.bytesPerFrame) = (process, bytesPerFrame);
        // The closing event carries null, which must not erase the last real message.
        process.ErrorDataReceived += (_, line) => lastComplaint = line.Data ?? lastComplaint;
        process.BeginErrorReadLine();
        reading = Task.Run(ReadFrames);
    }

    /// <summary>
    /// The task sets Error before it completes, so Error is settled by the time this turns true.
    /// </summary>
    public bool IsOver => reading.IsCompleted && frames.Reader.Count == 0;
    public string? Error { get; private set; }

    public bool TryTakeFrame(BitmapSprite picture)
    {
        if (!frames.Reader.TryRead(out var frame))
            return false;

        // A rented array may be longer than was asked for.
        picture.SetPixels(frame.AsSpan(0, bytesPerFrame));
        ArrayPool<byte>.Shared.Return(frame);
        return true;
    }

    public void Dispose()
    {
        frames.Writer.TryComplete();
        process.Kill();
        // The reader still uses the process, so its disposal waits for the task's end.
        reading.ContinueWith(_ => process.Dispose(), TaskScheduler.Default);
    }

    private async Task ReadFrames()
    {
        await using var output = process.StandardOutput.BaseStream;
        while (await frames.Writer.WaitToWriteAsync())
        {
            var frame = ArrayPool<byte>.Shared.Rent(bytesPerFrame);
            var length = await output.ReadAtLeastAsync(
                frame.AsMemory(0, bytesPerFrame), bytesPerFrame, throwOnEndOfStream: false);
            // Fewer bytes mean that the output has ended, and a partial frame is not shown.
            if (length < bytesPerFrame)
                break;

            frames.Writer.TryWrite(frame);
        }

        await process.WaitForExitAsync();
        if (process.ExitCode != 0)
            Error = lastComplaint ?? $"ffmpeg ended with code {process.ExitCode}.";
    }
}
