/*
 * Serves reads from memory and rewrites the whole XML file through PreferenceXml and StoredFile
 * when a value changes. A missing or damaged file gives an empty set.
 */
namespace Mirevo.Simulator;

/// <summary>The app's preferences, read once and written through on every change.</summary>
sealed class XmlPreferences(StoredFile file) : IPreferences
{
    readonly OrderedDictionary<string, object> values = file.Read(PreferenceXml.Parse) ?? [];

    public string FilePath => file.Path;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            Save();
    }

    public void DeleteAll()
    {
        values.Clear();
        Save();
    }

    /// <summary>
    /// Nothing is converted: after SetInt("a", 1), GetFloat("a") returns its fallback, 0.
    /// </summary>
    T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    void Set(string key, object value)
    {
        // Saves a write when nothing changes. Boxed values are equal only if their types match
        // too, so a float 1 still replaces an int 1.
        if (value.Equals(values.GetValueOrDefault(key)))
            return;

        values[key] = value;
        Save();
    }

    void Save() => file.Write(PreferenceXml.Format(values));
}
