namespace Mirevo.Avatars;

/// <summary>A form for a name and a ready-made character, which sends nothing anywhere.</summary>
public sealed class ChooseNameAndChar : Behaviour
{
    public RadioButtonGroup? CharacterSelector { get; set; }
    public TextField? UsernameField { get; set; }

    public void Submit() { }
}
