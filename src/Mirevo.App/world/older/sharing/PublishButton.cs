namespace Mirevo.World;

/// <summary>Keeps the button on its object disabled until a field has enough text.</summary>
public sealed class PublishButton : Behaviour
{
    public required TextField InputField { get; init; }
    public int MinChars { get; set; } = 1;

    protected override void OnFrame() => Require<Button>().Interactable = InputField.Text.Length >= MinChars;
}
