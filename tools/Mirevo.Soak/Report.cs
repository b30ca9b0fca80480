namespace Mirevo.Soak;

/// <summary>Something that went wrong in a run.</summary>
public enum Trouble
{
    /// <summary>An exception, or a sight that a person would call broken.</summary>
    Error,
    DeadEnd,
}

/// <summary>What a run did and found. Each distinct finding is printed once, with the moves that led to it.</summary>
public sealed class Report(TextWriter output)
{
    readonly SortedDictionary<string, int> visits = [];
    readonly Dictionary<(Trouble Trouble, string What), int> findings = [];
    readonly HashSet<string> screens = [];
    Trail trail = new();
    string phone = "";
    int steps;

    /// <summary>Whether the monkey played and found nothing. A run of no steps has shown nothing either way.</summary>
    public bool IsClean => steps > 0 && findings.Count == 0;
    public IEnumerable<string> Visited => visits.Keys;

    public int Count(Trouble trouble) =>
        findings.Where(found => found.Key.Trouble == trouble).Sum(found => found.Value);

    internal void BeginPhone(string name)
    {
        output.WriteLine(phone = name);
        trail = new Trail();
    }

    internal void CountStep() => steps++;

    internal void Expect(IEnumerable<string> screenNames) => screens.UnionWith(screenNames);

    internal void Visit(string screen) => visits[screen] = visits.GetValueOrDefault(screen) + 1;

    internal void Note(string move) => trail.AddMove(move);

    internal void NoteChange(string change) => trail.AddChange(change);

    internal void Add(Trouble trouble, string what, string details = "")
    {
        if ((findings[(trouble, what)] = findings.GetValueOrDefault((trouble, what)) + 1) > 1)
            return;

        output.WriteLine($"\n{trouble} ({phone}): {what}\n{details}\n{trail}");
    }

    internal void Conclude()
    {
        if (steps > 0)
        {
            output.WriteLine($"\nVisited: {string.Join(", ", visits.Select(visit => $"{visit.Key} {visit.Value}"))}");
            output.WriteLine(
                $"Not visited: {string.Join(", ", screens.Except(Visited).Order().DefaultIfEmpty("none"))}"
            );
        }
        foreach (var ((trouble, what), count) in findings)
            output.WriteLine($"{count} x {trouble}: {what}");
        output.WriteLine($"{steps} steps, {Count(Trouble.Error)} errors, {Count(Trouble.DeadEnd)} dead ends");
        if (steps == 0)
            output.WriteLine("Nothing was played, so nothing was found either.");
    }
}
