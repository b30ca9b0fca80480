namespace Mirevo.UI;

/// <summary>Lets the button on its object be used when a validator says so.</summary>
public class UIButtonStateControl : Behaviour
{
    /// <summary>While all of these hold text, the button is kept to the verdict, whoever else switches it.</summary>
    public List<TextField> InputToValidate { get; } = [];

    public bool IsValidated
    {
        get;
        set => Require<Button>().Interactable = field = value;
    }

    protected override void OnLateFrame()
    {
        if (InputToValidate.TrueForAll(static input => input.Text.Length > 0))
            Require<Button>().Interactable = IsValidated;
    }
}

/// <inheritdoc/>
public sealed class UIButtonStateControl_Rich : UIButtonStateControl;
