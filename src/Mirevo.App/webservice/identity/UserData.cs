namespace Mirevo.WebServices;

/// <summary>
/// Who is signed in, kept between runs: the profile in the preferences and the token in the protected store. A field
/// that is not stored reads as null.
/// </summary>
public sealed class UserData : Behaviour
{
    const string TokenKey = "Key";
    const string LastUserKey = "LastUserID";

    static readonly string[] ProfileKeys =
    [
        nameof(User._id),
        nameof(User.name),
        nameof(User.nickname),
        nameof(User.email),
        nameof(User.birthdate),
        nameof(User.biography),
        nameof(User.gender),
        nameof(User.apple_id),
        nameof(User.fb_id),
    ];

    public string? CachedNickname;
    public string? CachedUserId;
    public string? CachedUserEmail;

    public static string? GetUserID() => Stored(nameof(User._id));

    public static string? GetUserNickname() => Stored(nameof(User.nickname));

    public static string? GetUserEmail() => Stored(nameof(User.email));

    public static string? GetFullname() => Stored(nameof(User.name));

    public static string? GetBiography() => Stored(nameof(User.biography));

    public static string? GetUserBirthdate() => Stored(nameof(User.birthdate));

    public static string? GetUserGender() => Stored(nameof(User.gender));

    public static string? GetUserFBID() => Stored(nameof(User.fb_id));

    public static string? GetUserAppleID() => Stored(nameof(User.apple_id));

    public static bool HasRegistry() => PrefsManager.HasUser();

    /// <summary>Stores the user's profile. Somebody new to this phone gets the tutorials again.</summary>
    public static void Registry(User user)
    {
        if (user._id != GetLastUserID() && user._id != GetUserID())
        {
            ResetTutorials();
            DeleteLastUserID();
        }

        PrefsManager.SaveUserData(nameof(User._id), user._id);
        PrefsManager.SaveUserData(nameof(User.name), user.name);
        PrefsManager.SaveUserData(nameof(User.nickname), user.nickname);
        PrefsManager.SaveUserData(nameof(User.email), user.email);
        PrefsManager.SaveUserData(nameof(User.birthdate), user.birthdate);
        PrefsManager.SaveUserData(nameof(User.biography), user.biography);
        PrefsManager.SaveUserData(nameof(User.gender), user.gender);
        SaveUnlessEmpty(nameof(User.apple_id), user.apple_id);
        SaveUnlessEmpty(nameof(User.fb_id), user.fb_id);
    }

    /// <summary>Stores the token and gives it to every service client.</summary>
    public static void SetToken(string token)
    {
        Device.ProtectedStore.Set(TokenKey, token);
        WebService.Instance.ChangeKey(token);
    }

    /// <returns>The empty text when there is none.</returns>
    public static string GetToken() => Device.ProtectedStore.Get(TokenKey) ?? AdoptUnprotectedToken();

    public static void DeleteToken()
    {
        Device.ProtectedStore.Delete(TokenKey);
        Device.Preferences.DeleteKey(TokenKey);
    }

    public static void DeleteAll()
    {
        foreach (var key in ProfileKeys)
            PrefsManager.DeleteUserData(key);

        DeleteToken();
    }

    public static void SaveLastUserID()
    {
        if (GetUserID() is { Length: > 0 } id)
            Device.Preferences.SetString(LastUserKey, id);
    }

    /// <summary>Who signed out last, or the empty text.</summary>
    public static string GetLastUserID() => Device.Preferences.GetString(LastUserKey);

    public static void DeleteLastUserID() => Device.Preferences.DeleteKey(LastUserKey);

    public static void ResetTutorials()
    {
        PrefsManager.sawAnchorWizard = false;
        PrefsManager.sawCreateWizard = false;
        PrefsManager.sawHomeWizard = false;
        PrefsManager.sawMensageriaWizard = false;
        PrefsManager.sawShareWizard = false;
        PrefsManager.sawTutorial = false;
        PrefsManager.sawTutorialAncorar = false;
        PrefsManager.sawVideoWizard = false;
    }

    protected override void OnStart()
    {
        CachedNickname = GetUserNickname();
        CachedUserId = GetUserID();
        CachedUserEmail = GetUserEmail();
    }

    static string? Stored(string key) => PrefsManager.GetUserString(key);

    static void SaveUnlessEmpty(string key, string value)
    {
        if (!string.IsNullOrEmpty(value))
            PrefsManager.SaveUserData(key, value);
    }

    /// <summary>Earlier versions of the app kept the token among the plain preferences.</summary>
    static string AdoptUnprotectedToken()
    {
        if (!Device.Preferences.HasKey(TokenKey))
            return "";

        var token = Device.Preferences.GetString(TokenKey);
        Device.ProtectedStore.Set(TokenKey, token);
        Device.Preferences.DeleteKey(TokenKey);
        return token;
    }
}
