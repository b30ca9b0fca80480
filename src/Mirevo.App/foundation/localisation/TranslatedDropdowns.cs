namespace Mirevo.Foundation;

/// <summary>Keeps a drop-down's options translated, a key for each position. Options beyond the keys stay.</summary>
public sealed class TranslatedDropdownRich : TranslationBinder
{
    public List<string> TranslationKeys { get; init; } = [];

    public override void ApplyTranslation()
    {
        if (translationManager is null)
            return;

        var options = Require<Dropdown>().Options;
        foreach (var (position, key) in TranslationKeys.Take(options.Count).Index())
            options[position] = translationManager.GetTranslatedText(key);
    }
}

/// <summary>
/// The older gender choice: translates a drop-down whose options are keys, once, and selects the first.
/// </summary>
public sealed class DropdownTranslate : Behaviour
{
    public void TranslateDropdown()
    {
        var genderIpt = Require<Dropdown>();
        for (var i = 0; i < genderIpt.Options.Count; i++)
            genderIpt.Options[i] = ReferenceProvider.Current.TranslationManager.GetTranslatedText(genderIpt.Options[i]);

        genderIpt.Value = 0;
        Focus.MoveTo(genderIpt);
        genderIpt.RefreshCaption();
    }

    protected override void OnStart() => TranslateDropdown();
}
