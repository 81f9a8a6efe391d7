namespace Rubbleyard.Lab.Harness;

/// <summary>Measurements of one thing.</summary>
public sealed class Samples
{
    private readonly List<double> values = [];

    public int Count => values.Count;

    public double Median => Percentile(50);

    public double Worst => values.Max();

    public double Mean => values.Average();

    public double Total => values.Sum();

    public void Add(double value) => values.Add(value);

    /// <summary>The smallest value that so many per cent of the measurements don't exceed.</summary>
    public double Percentile(double percent) =>
        values.Order().ElementAt(Math.Clamp((int)Math.Ceiling(percent / 100 * Count) - 1, 0, Count - 1));
}
