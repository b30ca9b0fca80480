namespace Mirevo.UI;

/// <summary>Blocks the button on its object until all of some fields hold text.</summary>
public class UI_Button_State_Control : Behaviour
{
    public TextField?[] fields { get; set; } = [];

    /// <summary>Whether the button is released.</summary>
    public bool changeState { get; set; }

    /// <summary>The button that takes the two colours, if it has a colour set.</summary>
    public Button? btn { get; set; }

    public Color colorBlocked { get; set; }
    public Color colorChecked { get; set; }

    public void CheckingFields()
    {
        if (fields.Length > 0)
            changeState = Array.TrueForAll(fields, static input => !input.Exists() || input.Text.Length > 0);
    }

    public void BlockedBTN() => SetNormalColor(colorBlocked);

    public void ReleasedBTN() => SetNormalColor(colorChecked);

    protected override void OnStart() => Require<Button>().Interactable = false;

    protected override void OnFrame()
    {
        CheckingFields();
        Require<Button>().Interactable = changeState;
        if (changeState)
            ReleasedBTN();
        else
            BlockedBTN();
    }

    void SetNormalColor(Color color)
    {
        if (btn?.Colors is { } colors && colors.Normal != color)
            btn.Colors = colors with { Normal = color };
    }
}

/// <inheritdoc/>
public sealed class UI_Button_State_Control_Rich : UI_Button_State_Control;
