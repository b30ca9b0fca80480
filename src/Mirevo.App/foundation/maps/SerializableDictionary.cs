namespace Mirevo.Foundation;

/// <summary>A dictionary that a serialiser which knows only lists can store, as its keys and its values.</summary>
public abstract class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> keyData { get; } = [];
    public List<TValue> valueData { get; } = [];

    /// <summary>Writes the entries into the two lists.</summary>
    public void PrepareForSaving()
    {
        keyData.Clear();
        keyData.AddRange(Keys);
        valueData.Clear();
        valueData.AddRange(Values);
    }

    /// <summary>
    /// Rebuilds the entries from the two lists, as far as both reach. A repeated key takes the later value.
    /// </summary>
    public void RestoreAfterLoading()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
            this[key] = value;
    }
}

/// <summary>Marks stored data whose runtime type may be a subclass of its declared one.</summary>
[Serializable]
public class PolymorphicSerializable;
