namespace Mirevo.Account;

/// <summary>Keeps the button on its object disabled until some fields hold acceptable text.</summary>
public abstract class InputValidator : Behaviour
{
    public Button button { get; private set; } = null!;

    protected abstract TextField[] WatchedFields { get; }

    protected abstract bool IsAcceptable();

    protected override void OnCreate() => button = Require<Button>();

    protected override void OnStart()
    {
        foreach (var field in WatchedFields)
            field.Changed.Listen(this, _ => UpdateButton());
        UpdateButton();
    }

    void UpdateButton() => button.Interactable = IsAcceptable();
}
