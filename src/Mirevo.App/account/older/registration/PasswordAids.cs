namespace Mirevo.Account;

/// <summary>Enables its button once a long enough password has been typed twice.</summary>
public class UIPasswordValidation : Behaviour
{
    public TextField password = null!;
    public TextField confirmPassword = null!;
    public int minChars = 6;

    public void Validate() =>
        Require<UIButtonStateControl>().IsValidated =
            password.Text != "" && password.Text == confirmPassword.Text && password.Text.Length >= minChars;

    protected override void OnStart() => Validate();
}

/// <summary>The same check, under the name that the rich form uses.</summary>
public sealed class UIPasswordValidation_Rich : UIPasswordValidation;

/// <summary>A button that shows and masks passwords, and wears a colour for each.</summary>
public class UISeePassword : Behaviour
{
    public TextField[] iptPassword = [];
    public bool seePasswordState;
    public Image ButtonImage = null!;
    public Label TextButton = null!;
    public Color ActiveColor;

    /// <summary>The colour while the password is hidden.</summary>
    public Color DeactiveColor;

    public void ShowPassword()
    {
        seePasswordState = !seePasswordState;
        foreach (var input in iptPassword)
            input.IsPassword = !seePasswordState;
        ButtonImage.Color = TextButton.Color = seePasswordState ? ActiveColor : DeactiveColor;
    }

    protected override void OnStart() => ButtonImage.Color = TextButton.Color = DeactiveColor;
}

/// <summary>The same switch, under the name that the rich form uses.</summary>
public sealed class UISeePassword_Rich : UISeePassword;
