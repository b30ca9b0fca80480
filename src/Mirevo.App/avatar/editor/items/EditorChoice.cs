namespace Mirevo.Avatars;

/// <summary>One entry of a strip in the editor. A tap chooses it, whether its button was on or off.</summary>
public abstract class EditorChoice : Behaviour
{
    public OnOffButton Button => Require<OnOffButton>();

    /// <summary>Missing on an entry that is only a picture.</summary>
    public Label? TextMesh { get; set; }

    public abstract void Select();

    // The button starts first, so a tap has already flipped it by the time that this hears of it.
    protected override void OnStart() => Button.TargetButton.Clicked.Listen(Select);

    protected void SetTitle(string? title)
    {
        Object.Name = title ?? Object.Name;
        TextMesh?.Text = title ?? "";
    }
}
