/*
 * Runs an action once per frame and keeps the time and the bytes allocated on the calling thread.
 * The two arrays are sorted separately, so the same index in both need not mean the same frame.
 */
using System.Diagnostics;

namespace Tools.Bench;

/// <summary>What each of a run of frames cost, from cheapest to dearest.</summary>
sealed record Samples(double[] Milliseconds, long[] Bytes)
{
    public double MedianMs => PercentileMs(50);

    public long MedianBytes => Bytes[Bytes.Length / 2];

    public static Samples Of(int frames, Action frame)
    {
        var samples = new Samples(new double[frames], new long[frames]);
        for (int i = 0; i < frames; i++)
        {
            var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame();
            samples.Milliseconds[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            samples.Bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        Array.Sort(samples.Milliseconds);
        Array.Sort(samples.Bytes);
        return samples;
    }

    /// <summary>
    /// The index rounds down: 200 samples at 99 percent give index 198. The percentage must stay
    /// below 100.
    /// </summary>
    public double PercentileMs(int percent) => Math.Round(Milliseconds[Milliseconds.Length * percent / 100], 3);
}
