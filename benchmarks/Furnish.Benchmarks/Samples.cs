namespace Furnish.Benchmarks;

/// <summary>A list of measurements (milliseconds, bytes, ratios) with the order statistics the report prints.</summary>
public sealed class Samples
{
    readonly List<double> values = new();

    public Samples() { }

    public Samples(IEnumerable<double> values) => this.values.AddRange(values);

    public int count => values.Count;
    public IReadOnlyList<double> all => values;

    public void Add(double value) => values.Add(value);

    public double median => Percentile(0.5);
    public double p95 => Percentile(0.95);
    public double min => values.Count == 0 ? double.NaN : values.Min();
    public double max => values.Count == 0 ? double.NaN : values.Max();
    public double mean => values.Count == 0 ? double.NaN : values.Average();

    /// <summary>How many samples are above <paramref name="limit"/>.</summary>
    public int Over(double limit) => values.Count(v => v > limit);

    /// <summary>The nearest-rank percentile: the smallest sample with at least <paramref name="p"/> of them at or below it.</summary>
    public double Percentile(double p)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.Order().ToList();
        int rank = (int)Math.Ceiling(p * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }
}
