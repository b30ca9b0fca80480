using System.Collections;

namespace Mirevo.Foundation;

/// <summary>A dictionary that can be read in both directions.</summary>
public sealed class Map<T1, T2> : IEnumerable<KeyValuePair<T1, T2>>
    where T1 : notnull
    where T2 : notnull
{
    readonly Dictionary<T1, T2> _forward = [];
    readonly Dictionary<T2, T1> _reverse = [];

    public Map()
    {
        Forward = new Indexer<T1, T2>(_forward);
        Reverse = new Indexer<T2, T1>(_reverse);
    }

    public Indexer<T1, T2> Forward { get; }
    public Indexer<T2, T1> Reverse { get; }

    /// <exception cref="ArgumentException">Either side is in the map already; nothing is added.</exception>
    public void Add(T1 t1, T2 t2)
    {
        if (_forward.ContainsKey(t1) || _reverse.ContainsKey(t2))
            throw new ArgumentException($"The map already holds {t1} or {t2}.");

        _forward.Add(t1, t2);
        _reverse.Add(t2, t1);
    }

    public IEnumerator<KeyValuePair<T1, T2>> GetEnumerator() => _forward.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>One direction of a map. Writing through it leaves the other direction as it is.</summary>
    public sealed class Indexer<T3, T4>(Dictionary<T3, T4> _dictionary)
        where T3 : notnull
    {
        public T4 this[T3 key]
        {
            get => _dictionary[key];
            set => _dictionary[key] = value;
        }

        public bool Contains(T3 key) => _dictionary.ContainsKey(key);
    }
}
