/*
 * Collects frame times given in seconds and reports them in milliseconds, working each figure out
 * afresh from the stored samples and giving 0 when there are none.
 */
using System.Globalization;

namespace Shopfront.Bench;

/// <summary>Milliseconds per frame: mean, median and the 95th percentile.</summary>
public sealed class FrameStats
{
    private readonly List<double> samples = new();

    public void Add(double seconds) => samples.Add(seconds * 1000.0);

    public int Count => samples.Count;

    public double Mean => samples.Count == 0 ? 0 : samples.Average();

    public double Max => samples.Count == 0 ? 0 : samples.Max();

    public double Percentile(double p)
    {
        if (samples.Count == 0)
        {
            return 0;
        }

        var sorted = samples.OrderBy(s => s).ToList();
        // Nearest rank: for 10 samples, p = 0.95 gives ceil(9.5) - 1 = index 9; p = 0 gives -1,
        // clamped to 0, the minimum.
        return sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"mean {Mean,6:F2}  median {Percentile(0.5),6:F2}  p95 {Percentile(0.95),6:F2} ms");
}
