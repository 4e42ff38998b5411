namespace Dravun.Benchmarks;

/// <summary>What one run of a scenario measured, by name.</summary>
sealed class Readings : Dictionary<string, double>
{
    public const double BytesPerMegabyte = 1024 * 1024;

    public static double ResidentMegabytes => Environment.WorkingSet / BytesPerMegabyte;

    /// <summary>The value that this share of the values do not exceed.</summary>
    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }

    public void AddSpread(string prefix, List<double> milliseconds)
    {
        Add(prefix + "p50_ms", Percentile(milliseconds, 0.5));
        Add(prefix + "p95_ms", Percentile(milliseconds, 0.95));
    }

    public override string ToString() => string.Join(", ", this.Select(pair => $"{pair.Key} {pair.Value:0.##}"));
}
