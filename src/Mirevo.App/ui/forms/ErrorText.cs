namespace Mirevo.UI;

/// <summary>Lists a form's present errors in a label, one a line.</summary>
public sealed class ErrorText : Behaviour
{
    /// <summary>The message for each error key. An unknown key is ignored.</summary>
    public Dictionary<string, string?> PossibleErrors { get; init; } = [];

    /// <summary>Whether the messages are translation keys.</summary>
    public bool Translated { get; set; }

    public List<string> ActiveErrors { get; } = [];

    public Label textMesh
    {
        get => field ??= Require<Label>();
        set;
    }

    public void AddError(string errorKey)
    {
        if (MessageOf(errorKey) is not { } message)
            return;

        if (!ActiveErrors.Contains(message))
            ActiveErrors.Add(message);
        UpdateRichText();
    }

    public void RemoveError(string errorKey)
    {
        if (MessageOf(errorKey) is not { } message)
            return;

        ActiveErrors.Remove(message);
        UpdateRichText();
    }

    public void ClearErrors()
    {
        ActiveErrors.Clear();
        UpdateRichText();
    }

    public void UpdateRichText() =>
        textMesh.Text = string.Concat(
            ActiveErrors.Select(message => (Translated ? Texts.Get(message) : message) + "\n")
        );

    string? MessageOf(string errorKey) =>
        PossibleErrors.GetValueOrDefault(errorKey) is { Length: > 0 } message ? message : null;
}
