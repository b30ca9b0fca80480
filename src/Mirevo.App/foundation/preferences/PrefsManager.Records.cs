/*
 * Stores and reads single fields of a record type as preferences, one key to a public field.
 * SaveData checks that the field exists and picks the stored form from the value's runtime type,
 * while GetData picks it from the field's declared type, so the two have to agree for a value to
 * come back as it went in. The user methods are the same calls with User as the owner. Saving,
 * reading, checking and deleting all build their key with RecordKey.
 */
namespace Mirevo.Foundation;

// Records are stored a field to a key, such as "USER_nickname".
public static partial class PrefsManager
{
    /// <summary>
    /// Stands under the record's own key, so that HasData finds a colour whose channels lie under
    /// keys of their own.
    /// </summary>
    const string ColorMarker = "COLORDATA";

    /// <summary>
    /// The position here is the index into the colour's vector, for saving and reading alike, so
    /// the order must not change.
    /// </summary>
    static readonly string[] ChannelSuffixes = ["_R", "_G", "_B", "_A"];

    public static bool HasUser() =>
        GetUserData(nameof(User._id)) is not null && GetUserData(nameof(User.nickname)) is not null;

    public static void SaveUserData(string key, object? value) => SaveData(key, value, typeof(User));

    public static object? GetUserData(string key) => GetData(key, typeof(User));

    public static bool DeleteUserData(string key) => DeleteData(key, typeof(User));

    public static string? GetUserString(string key) => GetUserData(key)?.ToString();

    /// <summary>
    /// Throws when nothing is stored, and also when the field is not declared as an int, since its
    /// value is then no boxed integer.
    /// </summary>
    public static int GetUserInt(string key) =>
        GetUserData(key) as int? ?? throw new InvalidOperationException($"No integer is stored for \"{key}\".");

    /// <summary>Whether a type has a public field of exactly that name.</summary>
    public static bool checkForKey(Type t, string key) => t.GetField(key) is not null;

    /// <summary>Stores one field of a record by the value's own type. Null deletes it.</summary>
    public static void SaveData(string key, object? value, Type ownerType, string name = "")
    {
        // Runs before the null case too, so a null for an unknown key throws instead of deleting.
        if (!checkForKey(ownerType, key))
        {
            var message = $"The key \"{key}\" does not exist in the {ownerType.Name} class";
            Log.Error(message);
            throw new ArgumentException(message);
        }

        Save(RecordKey(key, ownerType, name), value);
    }

    /// <summary>Reads one field of a record by the field's declared type, or null when it is not stored.</summary>
    public static object? GetData(string key, Type ownerType, string name = "") =>
        HasData(key, ownerType, name) && ownerType.GetField(key) is { } field
            ? Read(RecordKey(key, ownerType, name), field.FieldType)
            : null;

    /// <summary>
    /// GetData asks this first, because Read falls back to 0 or an empty text and could not tell a
    /// missing key from such a value.
    /// </summary>
    public static bool HasData(string key, Type ownerType, string name = "") =>
        Device.Preferences.HasKey(RecordKey(key, ownerType, name));

    /// <returns>Whether the field was stored.</returns>
    public static bool DeleteData(string key, Type ownerType, string name = "")
    {
        // Has to be asked before the deletion, which would make the answer false.
        var wasStored = HasData(key, ownerType, name);
        Device.Preferences.DeleteKey(RecordKey(key, ownerType, name));
        return wasStored;
    }

    /// <summary>
    /// With the key "score", the type User and the name "home" this gives "USER_score_home".
    /// </summary>
    static string RecordKey(string key, Type ownerType, string name) =>
        $"{ownerType.Name.ToUpperInvariant()}_{key}{(string.IsNullOrEmpty(name) ? "" : "_" + name)}";

    static void Save(string key, object? value)
    {
        switch (value)
        {
            case null:
                Device.Preferences.DeleteKey(key);
                break;
            case int number:
                Device.Preferences.SetInt(key, number);
                break;
            case float number:
                Device.Preferences.SetFloat(key, number);
                break;
            case Color color:
                SaveColor(key, color);
                break;
            // A bool lands here as "True" or "False", the text that GetBool compares when it is
            // read back.
            default:
                Device.Preferences.SetString(key, value.ToString() ?? "");
                break;
        }
    }

    static object Read(string key, Type type)
    {
        if (type == typeof(int))
            return Device.Preferences.GetInt(key, 0);
        if (type == typeof(float))
            return Device.Preferences.GetFloat(key, 0);
        if (type == typeof(bool))
            return GetBool(key, tagged: false);
        if (type == typeof(Color))
            return ReadColor(key);
        // A field of another declared type comes back as text: a long saved as 5 is read as "5".
        return Device.Preferences.GetString(key, "");
    }

    static void SaveColor(string key, Color color)
    {
        Device.Preferences.SetString(key, ColorMarker);
        foreach (var (channel, suffix) in ChannelSuffixes.Index())
            Device.Preferences.SetFloat(key + suffix, color.ToVector()[channel]);
    }

    static Color ReadColor(string key) =>
        Color.FromVector(
            new Vector4([.. ChannelSuffixes.Select(suffix => Device.Preferences.GetFloat(key + suffix, 0))])
        );
}
