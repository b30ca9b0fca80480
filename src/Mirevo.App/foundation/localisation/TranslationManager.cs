using static Mirevo.Foundation.Translation;

namespace Mirevo.Foundation;

/// <summary>Holds the translation table and the language, which follows the device's.</summary>
public sealed class TranslationManager : Behaviour
{
    const string Portuguese = "pt";

    static readonly Lazy<List<TranslationLine>> ShippedLines = new(() => LoadShipped().tLines);

    /// <summary>Inside the editor, keeps the language that was set instead of taking the device's.</summary>
    public bool debugLang { get; set; }

    public Translation translation { get; init; } = new() { tLines = [.. ShippedLines.Value] };

    /// <summary>Lives only until the first scene is left, and gives way to any other manager.</summary>
    public bool Temporary { get; init; }

    public bool selfDestructing { get; private set; }
    public Signal LanguageChanged { get; } = new();
    public Signal SelfDestructed { get; } = new();

    public Language CurrentLanguage
    {
        get;
        set
        {
            field = value;
            InvokeChange();
        }
    } = DeviceLanguage;

    /// <summary>The first manager of the loaded scenes that is not on its way out.</summary>
    public static TranslationManager? Live =>
        Find.First<TranslationManager>() is { selfDestructing: false } first
            ? first
            : Find.All<TranslationManager>().Find(manager => !manager.selfDestructing);

    static Language DeviceLanguage => Run.Current.Locale.Language == Portuguese ? Language.PT_BR : Language.EN_US;

    public string GetTranslatedText(string key) => translation.GetTranslatedText(key, CurrentLanguage);

    public List<string> GetKeyList() => translation.GetKeyList();

    public void InvokeChange() => LanguageChanged.Raise();

    protected override void OnStart()
    {
        if (Temporary)
            Stage.ActiveChanged.Listen(EndWithFirstScene);
        else
            Object.KeepAcrossScenes();

        LeaveOneManager();
        debugLang &= AppBuild.Current.IsEditor;
        CurrentLanguage = debugLang ? CurrentLanguage : DeviceLanguage;
    }

    void EndWithFirstScene((Scene Previous, Scene Next) change)
    {
        if (change.Previous.BuildIndex == 0)
            SelfDestruct();
    }

    void LeaveOneManager()
    {
        var managers = Find.All<TranslationManager>();
        if (managers.Count < 2)
            return;

        foreach (var temporary in managers.Where(manager => manager.Temporary))
            temporary.SelfDestruct();
        if (managers.Count(manager => !manager.selfDestructing) > 1)
            SelfDestruct();
    }

    void SelfDestruct()
    {
        if (selfDestructing)
            return;

        selfDestructing = true;
        SelfDestructed.Raise();
        Object.Destroy();
    }
}
