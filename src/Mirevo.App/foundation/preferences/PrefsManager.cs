using System.Runtime.CompilerServices;

namespace Mirevo.Foundation;

/// <summary>The typed layer over the phone's preferences: first-run flags and stored records.</summary>
public static partial class PrefsManager
{
    const string FlagPrefix = "BOOL_";

    public static bool sawTutorial
    {
        get => GetFlag();
        set => SaveFlag(value);
    }

    /// <summary>The anchoring tutorial was seen.</summary>
    public static bool sawTutorialAncorar
    {
        get => GetFlag();
        set => SaveFlag(value);
    }
    public static bool sawHomeWizard
    {
        get => GetFlag();
        set => SaveFlag(value);
    }
    public static bool sawShareWizard
    {
        get => GetFlag();
        set => SaveFlag(value);
    }
    public static bool sawVideoWizard
    {
        get => GetFlag();
        set => SaveFlag(value);
    }

    /// <summary>The private messages' wizard was seen.</summary>
    public static bool sawMensageriaWizard
    {
        get => GetFlag();
        set => SaveFlag(value);
    }
    public static bool sawCreateWizard
    {
        get => GetFlag();
        set => SaveFlag(value);
    }
    public static bool sawAnchorWizard
    {
        get => GetFlag();
        set => SaveFlag(value);
    }
    public static bool neverShowVideoBalloon
    {
        get => GetFlag();
        set => SaveFlag(value);
    }
    public static bool sawStudioWizard
    {
        get => GetFlag();
        set => SaveFlag(value);
    }
    public static bool sawTripleActionTutorial
    {
        get => GetFlag();
        set => SaveFlag(value);
    }
    public static bool hadFirstLoad
    {
        get => GetFlag();
        set => SaveFlag(value);
    }

    /// <summary>The signed-in user's number of Vells, as last shown on the profile.</summary>
    public static int cachedVellCount
    {
        get => Device.Preferences.GetInt(nameof(cachedVellCount), 0);
        set => Device.Preferences.SetInt(nameof(cachedVellCount), value);
    }

    /// <summary>True only for the stored text "True". A tagged key has the flags' prefix.</summary>
    public static bool GetBool(string key, bool tagged) =>
        Device.Preferences.GetString(FlagKey(key, tagged), "") == bool.TrueString;

    public static void SaveBool(string key, bool value, bool tagged) =>
        Device.Preferences.SetString(FlagKey(key, tagged), value.ToString());

    static bool GetFlag([CallerMemberName] string name = "") => GetBool(name, tagged: true);

    static void SaveFlag(bool value, [CallerMemberName] string name = "") => SaveBool(name, value, tagged: true);

    static string FlagKey(string key, bool tagged) => tagged ? FlagPrefix + key : key;
}
