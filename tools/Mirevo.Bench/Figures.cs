namespace Mirevo.Bench;

/// <summary>The figures go to the standard output, and what they were worked out from to the error output.</summary>
static class Figures
{
    public static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.#}"));

    public static void PrintRatio(string name, double milliseconds, double baseline)
    {
        Print(name, milliseconds / baseline);
        Explain($"{milliseconds:0.00} ms over {baseline:0.00} ms");
    }

    public static void Explain(FormattableString detail) =>
        Console.Error.WriteLine("  " + FormattableString.Invariant(detail));

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }
}
