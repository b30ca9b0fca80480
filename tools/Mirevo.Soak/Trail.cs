namespace Mirevo.Soak;

/// <summary>The latest changes of the screens and the network, each after the last few moves before it.</summary>
sealed class Trail
{
    const int ChangesKept = 16;
    const int MovesKept = 4;

    readonly Queue<string> changes = new();
    readonly Queue<string> moves = new();

    public void AddMove(string move) => Keep(moves, move, MovesKept);

    public void AddChange(string change)
    {
        Keep(changes, $"  {string.Join("; ", moves)} -> {change}", ChangesKept);
        moves.Clear();
    }

    public override string ToString() => $"{string.Join('\n', changes)}\n  {string.Join("; ", moves)}";

    static void Keep(Queue<string> lines, string line, int most)
    {
        lines.Enqueue(line);
        if (lines.Count > most)
            lines.Dequeue();
    }
}
