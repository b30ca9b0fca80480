/*
 * Makes values on demand and counts their age in calls to Sweep rather than in time, so the owner
 * sweeps once per round of use. The cache owns its values and disposes of them itself.
 */
namespace Mirevo.Rendering;

/// <summary>Keeps what was made for a key until it has gone unused for <paramref name="lifetime"/> sweeps.</summary>
sealed class FadingCache<TKey, TValue>(int lifetime, Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, (TValue Value, long LastUse)> entries = [];
    long sweeps;

    public TValue this[TKey key]
    {
        get
        {
            var value = entries.TryGetValue(key, out var entry) ? entry.Value : create(key);
            // Stored again even on a hit, to renew the last use.
            entries[key] = (value, sweeps);
            return value;
        }
    }

    public void Sweep()
    {
        sweeps++;
        foreach (var (key, entry) in entries)
        {
            // With a lifetime of 2, a value last used at sweep 5 survives sweeps 6 and 7 and goes
            // at 8.
            if (sweeps - entry.LastUse <= lifetime)
                continue;

            entry.Value.Dispose();
            entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }
}
