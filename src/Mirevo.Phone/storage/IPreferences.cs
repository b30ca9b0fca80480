namespace Mirevo.Phone;

/// <summary>
/// Small values that outlive the app. A key holds one value of one type: reading it as another gives the fallback.
/// </summary>
public interface IPreferences
{
    /// <summary>
    /// The XML file that holds the values: a "map" of "int", "float" and "string" elements. Every change is written
    /// at once.
    /// </summary>
    string FilePath { get; }

    bool HasKey(string key);
    int GetInt(string key, int fallback = 0);
    float GetFloat(string key, float fallback = 0);
    string GetString(string key, string fallback = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void DeleteKey(string key);
    void DeleteAll();
}
