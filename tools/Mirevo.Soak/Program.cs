/*
 * Reads the options, plays the run and exits with 0 if clean, 1 if not, 2 for bad arguments.
 */
using Mirevo.Soak;

Dictionary<string, int?> options = new()
{
    ["--seed"] = 1,
    ["--steps"] = 20_000,
    ["--phone"] = null,
};
// A name without a value leaves a chunk of one, which fails the pattern.
foreach (var pair in args.Chunk(2))
{
    if (pair is not [var name, var text] || !options.ContainsKey(name) || !int.TryParse(text, out var n) || n < 0)
    {
        Console.Error.WriteLine("Usage: tools/soak [--seed N] [--steps N] [--phone N]");
        return 2;
    }
    options[name] = n;
}

var report = SoakRun.Play(options["--seed"]!.Value, options["--steps"]!.Value, options["--phone"], Console.Out);
return report.IsClean ? 0 : 1;
