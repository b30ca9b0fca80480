/*
 * Checks the form validators, which enable a button according to the text in their fields. One
 * theory tests the button both when the form first appears and after its fields change; the others
 * call the nickname and address rules directly.
 */
namespace Mirevo.App.Tests.Account;

public sealed class ValidatorTests : ScreenTest
{
    /// <summary>
    /// Login asks for three password characters and lets an empty address through. Passwords must
    /// match, case included, and have three characters. An email needs only an at sign and a dot,
    /// in either order, so ".@" passes. Both names need two characters.
    /// </summary>
    [Theory]
    [InlineData("login", "", "abc", true)]
    [InlineData("login", "a@b.c", "ab", false)]
    [InlineData("password", "abc", "abc", true)]
    [InlineData("password", "abc", "abC", false)]
    [InlineData("password", "ab", "ab", false)]
    [InlineData("email", ".@", "", true)]
    [InlineData("email", "nina@example", "", false)]
    [InlineData("email", "example.com", "", false)]
    [InlineData("name", "Li", "Wu", true)]
    [InlineData("name", "L", "Wuzhou", false)]
    [InlineData("name", "Lina", "W", false)]
    public void A_button_follows_its_fields_from_the_start(string kind, string first, string second, bool isEnabled)
    {
        var form = Kit.Column(Kit.Field("kit_ok").Ref(out TextField a), Kit.Field("kit_ok").Ref(out TextField b));
        InputValidator validator = kind switch
        {
            "login" => new LoginValidateInput { emailInputField = a, passwordInputField = b },
            "password" => new PasswordValidateInput { passwordInputField = a, confirmPasswordInputField = b },
            "email" => new EmailValidateInput { emailInputField = a },
            _ => new NameLastnameValidateInput { nameInputField = a, lastnameInputField = b },
        };
        (a.Text, b.Text) = (first, second);

        // The fields are filled before the form appears, so the first check tests the starting
        // state and not a reaction to typing.
        Put(form.Holding(Kit.Button("kit_ok", onTap: null).With(validator)));
        Assert.Equal(isEnabled, validator.button.Interactable);

        a.Text = b.Text = isEnabled ? "" : "a@b.c";
        Assert.Equal(!isEnabled, validator.button.Interactable);
    }

    [Fact]
    public void A_nickname_is_letters_and_digits_with_single_joints()
    {
        // Accepted are 3 to 20 letters or digits, accented ones included, with single underscores
        // or hyphens between them but not at the ends.
        var validator = new NicknameValidateInput { nicknameInputField = new TextField() };
        bool Accepts(string nickname)
        {
            validator.nicknameInputField.Text = nickname;
            return validator.CheckValidateInfo();
        }

        Assert.All(["abc", "a1_b-2", "josé", new string('a', 20)], good => Assert.True(Accepts(good)));
        Assert.All(
            ["ab", "_ab", "a__b", "ab_", "a b", "ab ", "a.b", new string('a', 21)],
            bad => Assert.False(Accepts(bad))
        );
    }

    [Theory]
    [InlineData("Nina.O'Hara+x@Mail.Example.com", true)]
    [InlineData("nina..o@example.com", false)]
    [InlineData("nina@example", false)]
    public void The_sign_in_can_tell_a_well_formed_address(string email, bool isValid)
    {
        var field = new TextField { Text = email };
        // One field can serve as both inputs because only the address syntax is asked for here.
        // This rule is stricter than the button's: it rejects double dots and a domain without a
        // dot.
        var validator = new LoginValidateInput { emailInputField = field, passwordInputField = field };
        Assert.Equal(isValid, validator.IsEmailSyntaxValid());
    }
}
