using static Mirevo.Foundation.Translation;

namespace Mirevo.Foundation;

/// <summary>Shows a key's translation on a label: by default, the label of its own object.</summary>
public sealed class TranslatedTextUI : TranslationBinder
{
    public string TranslationKey { get; set; } = "";
    public string? prepend { get; set; }
    public string? append { get; set; }

    /// <summary>Whether the text goes to <see cref="richText"/> rather than to <see cref="textUI"/>.</summary>
    public bool Rich { get; private set; } = true;

    public Label? richText { get; set; }
    public Label? textUI { get; set; }

    /// <summary>Adjustments for languages whose text needs another size or place. Creation empties the list.</summary>
    public List<ModifierPerLanguage> modifiers { get; } = [];

    Label? Target => Rich ? richText ??= Get<Label>() : textUI;

    public void Initialize()
    {
        if (modifiers.Count > 0 && richText is { } label)
            AddMissingModifiers(label);
        FindManager();
    }

    /// <summary>Safe at any time: before a manager is found, the label keeps its text.</summary>
    public override void ApplyTranslation()
    {
        if (translationManager is not { } manager || Target is not { } label)
            return;

        label.Text = prepend + manager.GetTranslatedText(TranslationKey) + append;
        foreach (var modifier in modifiers.Where(modifier => modifier.lang == manager.CurrentLanguage).Take(1))
            modifier.ApplyTo(label, Transform);
    }

    protected override void OnCreate()
    {
        modifiers.Clear();
        if (Get<Label>() is { IsRich: true } rich)
            richText ??= rich;
        else
            textUI ??= Get<Label>();
        Rich = richText is not null || textUI is null;
    }

    protected override void OnStart() => Initialize();

    void AddMissingModifiers(Label label)
    {
        foreach (var language in Enum.GetValues<Language>().Except(modifiers.ConvertAll(modifier => modifier.lang)))
            modifiers.Add(
                new ModifierPerLanguage(language, label.Margins, label.FontSize, label.Transform.Position.AsVector2())
            );
    }
}

/// <summary>How a label is adjusted in one language. A zero position or size leaves that as it is.</summary>
public sealed record ModifierPerLanguage(Language lang, Insets margins, float textSize, Vector2 position)
{
    internal void ApplyTo(Label label, Transform binder)
    {
        if (position != Vector2.Zero)
            binder.Position = new Vector3(position, 0);
        if (textSize != 0)
            label.FontSize = label.IsRich ? textSize : MathF.Round(textSize);
        if (label.IsRich)
            label.Margins = margins;
    }
}
