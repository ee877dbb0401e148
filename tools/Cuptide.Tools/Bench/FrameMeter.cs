using System.Diagnostics;
using Cuptide.Desktop.Windowing;
using Cuptide.Engine;

namespace Cuptide.Tools.Bench;

/// <summary>What one frame cost. Times are in milliseconds.</summary>
/// <param name="Empty">An empty frame drawn right after it, under the same load of the machine.</param>
internal readonly record struct FrameCost(double Whole, double Simulation, double Empty, long Bytes);

/// <summary>Runs frames in the window, uncapped, and measures them.</summary>
internal sealed class FrameMeter(GameWindow window)
{
    private const string EmptyFramePicture = "scenes/loading";

    private List<FrameCost>? recording;

    /// <summary>The costs of the frames that run during <paramref name="play"/>.</summary>
    public List<FrameCost> Record(Action play)
    {
        var costs = recording = [];
        play();
        recording = null;
        return costs;
    }

    public void RunFrame(float seconds)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        window.PumpEvents();
        Runtime.Step(seconds);
        double simulation = MillisecondsSince(start);
        window.Draw();
        window.Present();
        double whole = MillisecondsSince(start);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        recording?.Add(new FrameCost(whole, simulation, TimeEmptyFrame(), allocated));
    }

    private static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private double TimeEmptyFrame()
    {
        var picture = Runtime.Resources.Picture(EmptyFramePicture);
        long start = Stopwatch.GetTimestamp();
        window.DrawEmptyFrame(picture);
        window.Present();
        return MillisecondsSince(start);
    }
}
