using System.Collections;

namespace Mirevo.Simulator;

/// <summary>The latest things of a kind that happened on the phone, oldest first.</summary>
public sealed class History<T> : IReadOnlyList<T>
{
    const int Capacity = 500;

    readonly List<T> items = [];

    public int Count => items.Count;

    /// <summary>How many there have been, forgotten ones included.</summary>
    public long Total { get; private set; }

    public T this[int index] => items[index];

    public void Clear() => items.Clear();

    public IEnumerator<T> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(T item)
    {
        if (items.Count == Capacity)
            items.RemoveAt(0);
        items.Add(item);
        Total++;
    }
}
