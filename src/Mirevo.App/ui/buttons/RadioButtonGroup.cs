/*
 * Select gives the other buttons their disabled sprite once, while OnFrame puts the selected
 * sprite back on the chosen one every frame.
 */
namespace Mirevo.UI;

/// <summary>Marks one of the plain buttons below it as chosen, by their sprites.</summary>
public sealed class RadioButtonGroup : Behaviour
{
    List<Button> radioButtons = [];
    Button? selectedButton;

    public int SelectedIndex { get; private set; }

    public void Select(Button button)
    {
        selectedButton = button;
        Focus.MoveTo(button);
        // The index is -1 for a button outside the list, which is empty until OnStart.
        SelectedIndex = radioButtons.IndexOf(button);
        foreach (var other in radioButtons.Where(other => other != button))
            other.Get<Image>()?.Sprite = other.DisabledSprite;
    }

    protected override void OnStart() => radioButtons = GetAllInChildren<Button>();

    protected override void OnFrame() => selectedButton?.Get<Image>()?.Sprite = selectedButton.SelectedSprite;
}
