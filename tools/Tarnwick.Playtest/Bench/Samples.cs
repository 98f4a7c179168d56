using System.Diagnostics;

namespace Vantric.Tarnwick.Playtest.Bench;

/// <summary>The time that each of many frames took, and what they allocated on average.</summary>
internal sealed class Samples
{
    private const int Frames = 150;

    // Enough for the just-in-time compiler to finish, and for meshes and glyphs to be uploaded.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    private readonly double[] milliseconds = new double[Frames];

    public Samples(Action frame)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
            frame();

        long bytes = 0;
        for (var i = 0; i < Frames; i++)
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        Array.Sort(milliseconds);
        BytesPerFrame = bytes / Frames;
    }

    public long BytesPerFrame { get; }

    public double Median => milliseconds[Frames / 2];

    public double Percentile95 => milliseconds[Frames * 95 / 100];
}
