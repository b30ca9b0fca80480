namespace Mirevo.Foundation;

/// <summary>Looks texts up in the current language, for code that needs no manager of its own.</summary>
public static class Texts
{
    /// <summary>A key's text. Without a line for it, or without a manager, that is the key.</summary>
    public static string Get(string key) => TranslationManager.Live?.GetTranslatedText(key) ?? key;
}
