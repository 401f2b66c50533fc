namespace NimbleBridge.Tool;

/// <summary>One measured value beside its target.</summary>
internal sealed record Figure(string What, double Value, string Unit, string Target, bool Met)
{
    public static Figure Under(string what, double value, double limit, string unit) =>
        new(what, value, unit, $"under {limit:0.##}", value < limit);

    public static Figure AtLeast(string what, double value, double limit, string unit) =>
        new(what, value, unit, $"at least {limit}", value >= limit);

    /// <summary>The sample that <paramref name="percent"/> per cent of the samples don't exceed.</summary>
    public static double Percentile(IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToArray();
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Length * percent / 100) - 1)];
    }

    public override string ToString() => $"{(Met ? "ok  " : "MISS")} {What,-64} {Value,9:0.##} {Unit,-6} ({Target})";
}
