using System.Diagnostics;
using Lanemarch.Desktop;
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>
/// Plays a scenario twice on the manual clock, at 60 frames to the game's second: once without drawing, and once
/// drawing a sample of its frames, each followed by the floor for as many triangles.
/// </summary>
internal sealed class SteppedRun(Scenario scenario, Studio studio, Floor floor)
{
    private const int FrameRate = 60;

    private int MostFrames => (int)(scenario.Seconds * FrameRate);

    /// <param name="samples">About how many frames to draw, spread over the run.</param>
    public RunFigures Measure(int samples)
    {
        var (sim, garbage, warriors) = Simulate();
        var drawn = Draw(every: Math.Max(1, sim.Count / samples));
        return new RunFigures
        {
            Sim = Timings.Of(sim),
            Frame = Timings.Of(drawn.Select(sample => sample.Frame)),
            Floor = Timings.Of(drawn.Select(sample => sample.Floor)),
            DrawCalls = drawn.Max(sample => sample.Counts.DrawCalls),
            Triangles = (int)drawn.Average(sample => sample.Counts.Triangles),
            BytesPerFrame = (garbage.Bytes + RendererBytes(drawn, sim.Count)) / sim.Count,
            FullCollections = garbage.FullCollections,
            WarriorsAtEnd = warriors,
        };
    }

    public (List<double> Times, Garbage Garbage, int Warriors) Simulate()
    {
        using var game = Start();
        var times = new List<double>(MostFrames);
        var before = Garbage.SoFar;
        while (times.Count < MostFrames && GameManager.IsPlaying)
        {
            var start = Stopwatch.GetTimestamp();
            game.Host.Step();
            times.Add(MillisecondsSince(start));
        }

        return (times, Garbage.SoFar - before, PlayerController.Instance.Units.Count);
    }

    private static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    /// <summary>A frame that was not drawn would have cost the usual; what is made only once, a sample has met.</summary>
    private static long RendererBytes(List<Sample> drawn, int frames)
    {
        long[] bytes = [.. drawn.Select(sample => sample.RendererBytes).Order()];
        return bytes.Sum() + bytes[bytes.Length / 2] * (frames - bytes.Length);
    }

    private List<Sample> Draw(int every)
    {
        using var game = Start();
        studio.Draw();

        List<Sample> samples = [];
        for (var frame = 0; frame < MostFrames && GameManager.IsPlaying; frame += every)
        {
            game.Host.Step(every - 1);
            var start = Stopwatch.GetTimestamp();
            game.Host.Step();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            studio.Draw();
            var (whole, bytes) = (MillisecondsSince(start), GC.GetAllocatedBytesForCurrentThread() - allocated);

            floor.LayOut(studio.Renderer.Counts.Triangles);
            start = Stopwatch.GetTimestamp();
            floor.Draw();
            samples.Add(new Sample(whole, MillisecondsSince(start), studio.Renderer.Counts, bytes));
        }

        return samples;
    }

    private TestGame Start()
    {
        var game = scenario.AtMenu();
        scenario.Muster();

        // What the earlier runs of this process left behind is no work of this one.
        GC.Collect();
        game.Play(0.5f).Tap("PlayBtn");
        scenario.SetFireRate();
        return game;
    }

    private readonly record struct Sample(double Frame, double Floor, DrawCounts Counts, long RendererBytes);
}
