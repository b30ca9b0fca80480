namespace Mirevo.Engine;

/// <summary>
/// A class-level variable with one value for each run: what a plain static field would be if a process held one app.
/// </summary>
/// <param name="create">Makes a run's first value; without it that is the type's default.</param>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    readonly int slot = RunLocalValues.ReserveSlot();

    public T Value
    {
        get => CellOf(Run.Current).Value;
        set => CellOf(Run.Current).Value = value;
    }

    Cell CellOf(Run run)
    {
        if (run.Locals[slot] is Cell existing)
            return existing;

        var cell = new Cell { Value = create is null ? default! : create() };
        run.Locals[slot] = cell;
        return cell;
    }

    sealed class Cell : IDisposable
    {
        public required T Value { get; set; }

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}

/// <summary>One run's values of every <see cref="RunLocal{T}"/>. Disposable values end with the run.</summary>
sealed class RunLocalValues : IDisposable
{
    static int slotCount;
    IDisposable?[] cells = [];

    public static int ReserveSlot() => Interlocked.Increment(ref slotCount) - 1;

    public IDisposable? this[int slot]
    {
        get => slot < cells.Length ? cells[slot] : null;
        set
        {
            if (slot >= cells.Length)
                Array.Resize(ref cells, slotCount);
            cells[slot] = value;
        }
    }

    public void Dispose()
    {
        foreach (var cell in cells)
            cell?.Dispose();
    }
}
