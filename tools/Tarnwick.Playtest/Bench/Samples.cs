using System.Diagnostics;

namespace Vantric.Tarnwick.Playtest.Bench;

/// <summary>The time that each of many frames took, and what they allocated on average.</summary>
internal sealed class Samples
{
    // Fifteen seconds of play, which takes in a save and whatever else comes round now and then.
    private const int Frames = 450;

    // Enough for the just-in-time compiler to finish, and for meshes and glyphs to be uploaded.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    private readonly double[] milliseconds = new double[Frames];

    public Samples(Action frame)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
            frame();

        var worked = Environment.CpuUsage.TotalTime;
        long bytes = 0;
        for (var i = 0; i < Frames; i++)
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        ProcessorTime = (Environment.CpuUsage.TotalTime - worked).TotalMilliseconds / Frames;
        Array.Sort(milliseconds);
        BytesPerFrame = bytes / Frames;
    }

    public long BytesPerFrame { get; }

    /// <summary>Milliseconds a frame, summed over all threads. A busy machine sways it least.</summary>
    public double ProcessorTime { get; }

    public double Median => milliseconds[Frames / 2];

    public double Percentile95 => milliseconds[Frames * 95 / 100];
}
