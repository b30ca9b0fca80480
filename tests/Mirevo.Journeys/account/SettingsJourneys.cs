/*
 * Walks through editing an account: the profile form, the birth date wheels, the password screen
 * and refusals by the server. Each journey signs in, opens the form from the menu and works by
 * visible labels. Network faults last for a single statement, so the step after it can show that
 * the same input is still there to be sent again. Saved values are checked by reopening the app or
 * by signing in on a second phone.
 */
namespace Mirevo.Journeys.Account;

public sealed class SettingsJourneys : Journey
{
    const string Biography = "Leaving tiny dances all over town. Powered by mango juice and bad puns.";

    [Fact]
    public void A_saved_profile_survives_a_restart_and_a_failed_save_can_be_repeated()
    {
        var phone = World.Phone().SignedIn(name: "Pip van Pixel").AtHome();
        phone.Tap("Profile").WaitFor("Pip van Pixel").Tap("Menu").Tap("Edit account");
        // A first name of one letter keeps Save off. The later Type adds to it: "P" + "ippa".
        phone.WaitFor("van Pixel").WaitFor("pixel_pip@example.com").Fill("First name", "P");
        Assert.False(CanTap(phone, "Save"));

        phone.Type("ippa").Fill("Nickname", "@alexrivera").Tap("Save");
        phone.WaitFor("That nickname is taken. Try another one.").Tap("OK").Fill("Nickname", "@@pippa");
        // Cancel must throw the turned wheel away and keep the 14th. The next drag, of 120, moves
        // one step to the 15th and is confirmed.
        phone.Tap("Gender").Tap("Other").Tap("Birth date").Drag("Middle wheel", new Vector2(0, 240)).Tap("Cancel");
        phone.WaitForNo("Confirm").WaitFor("14/06/1999");
        phone.Tap("Birth date").Wait(1).Screenshot("settings-birthdate");
        phone.Drag("Middle wheel", new Vector2(0, 120)).Wait(1).Tap("Confirm").WaitFor("15/06/1999");
        phone.Fill("Biography", Biography).Wait(0.5).Screenshot("settings");
        // The save must fail visibly and leave the form filled, since the next tap sends it again
        // without new input.
        using (phone.Handset.Network.Cut("/update/"))
            phone.Tap("Save").DismissOfflinePopup();
        Assert.False(phone.Sees("Changes saved"));
        phone.Tap("Save").WaitFor("Changes saved").Wait(0.5).Screenshot("settings-saved");
        phone.Fill("Biography", "Soon").WaitForNo("Changes saved").Fill("Biography", Biography);

        // The answer comes after the screen has gone.
        using (phone.Handset.Network.Delay("/update/", 2))
            phone.Tap("Save").Tap("Back").Tap("Close").WaitForNo("Edit account").Wait(2).WaitFor(Biography);
        phone.WaitFor("Pippa van Pixel").WaitFor("@pippa");

        phone.Open().AtHome().Tap("Menu").Tap("Edit account");
        foreach (var saved in new[] { "Pippa", "van Pixel", "@pippa", Biography, "15/06/1999", "Other" })
            phone.WaitFor(saved);

        // The panel must be absent before each of the five taps on the title and present after the
        // last.
        for (var taps = 0; taps < 5; taps++)
        {
            Assert.Null(phone.Read(() => Find.First<AdminPanel>()));
            phone.Wait(0.5).Tap("Edit account");
        }
        Assert.NotNull(phone.Read(() => Find.First<AdminPanel>()));
    }

    [Fact]
    public void A_new_password_is_typed_twice_kept_through_a_failure_and_confirmed()
    {
        var phone = World.Phone().SignedIn().AtHome().Tap("Menu").Tap("Edit account").Tap("Change password");
        // The first pair matches but is too short; the second is long enough but differs in case.
        foreach (var (password, repeated) in new[] { ("ab", "ab"), ("abc", "abC") })
            Assert.False(CanTap(Enter(password, repeated), "Save password"));

        using (phone.Handset.Network.Cut("/password/"))
            Enter("kiwi", "kiwi").Screenshot("settings-password").Tap("Save password").WaitFor(Browsing.Offline);
        phone.Wait(0.5).Screenshot("error-popup").Tap("OK").WaitForNo("Oops!");
        // A failed save must keep both entries, so that it can be repeated without typing.
        Assert.Equal(("kiwi", "kiwi"), Typed());
        Assert.True(CanTap(phone, "Save password"));

        // The answer takes two seconds. One second in, the screen must still be open and not yet
        // claim success.
        using (phone.Handset.Network.Delay("/password/", seconds: 2))
            phone.Tap("Save password").WaitFor("Busy").Wait(1).WaitFor("New password");
        phone.WaitFor("Password changed").Wait(0.5).Screenshot("settings-password-saved").WaitForNo("New password");
        // Opened again after a success, the screen must not show the old entries.
        phone.Tap("Change password").WaitFor("New password");
        Assert.Equal(("", ""), Typed());

        // The phone's own session must outlast the change, while a second phone has to get in with
        // the new password.
        phone.Open().AtHome();
        World.Phone().WithSignIn(Accounts.EmailOf("pixel_pip"), "kiwi");

        TestPhone Enter(string password, string repeated) =>
            phone.Fill("New password", password).Fill("Repeat the password", repeated);

        (string, string) Typed() =>
            phone.Read(() =>
            {
                var screen = Find.First<EditPasswordScreen>()!;
                return (screen.passwordIpt.Text, screen.repeatPasswordIpt.Text);
            });
    }

    [Fact]
    public void However_many_rows_the_form_has_Save_stays_in_reach_and_the_last_row_scrolls_into_view()
    {
        const int MoreRows = 4;
        var phone = World.Phone().SignedIn().AtHome().Tap("Menu").Tap("Edit account").WaitFor("Change password");

        // As the next settings that the account gains would be, above the link to the password.
        phone.Do(() =>
        {
            // New rows land after the link under the same parent, so the link is moved back to the
            // end afterwards.
            var link = Find.Named("settings_change_password")!.Transform;
            for (var row = 0; row < MoreRows; row++)
                Kit.Field("settings_biography", lines: 2).Named($"Setting {row}").Object.Spawn(link.Parent);
            link.MoveToLastSibling();
        });
        phone.Wait(0.5).Screenshot("settings-long");
        // The link must start out of view, or the scroll below would prove nothing.
        Assert.False(phone.Sees("Change password"));

        // Save is tapped before any scrolling, which shows that it does not move away with the
        // rows.
        phone.Fill("First name", "Pippa").Tap("Save").WaitFor("Changes saved");
        phone.Scroll("Form", -100).Wait(0.5).Tap("Change password").WaitFor("New password");
    }

    // A later version may let a longer biography through than the server takes.
    [Theory]
    [InlineData("en-US", "Edit account", "Biography", "Your biography is too long. Shorten it and try again.")]
    [InlineData("pt-BR", "Editar conta", "Biografia", "Sua biografia está longa demais. Encurte e tente de novo.")]
    [InlineData(
        "en-US",
        "Edit account",
        "Nickname",
        "A nickname has 3 to 20 letters or digits, with _ or - only between them."
    )]
    [InlineData(
        "pt-BR",
        "Editar conta",
        "Apelido",
        "O apelido deve ter de 3 a 20 letras ou números, com _ ou - só entre eles."
    )]
    public void A_field_that_the_server_refuses_is_named_in_the_phones_language(
        string language,
        string title,
        string field,
        string refusal
    )
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.SignedIn().AtHome().Tap("Menu").Tap(title).WaitFor(field);
        // Lifts the form's own limit, so that the long biography reaches the server and the
        // refusal comes from there.
        phone.Do(() => Find.First<EditAccountScreen>()!.biographyInput.CharacterLimit = int.MaxValue);

        var typed = field is "Nickname" or "Apelido" ? "@a" : new string('a', 1001);
        phone.Fill(field, typed).Tap(language == "en-US" ? "Save" : "Salvar");
        phone.WaitFor(refusal).Wait(0.5).Screenshot($"settings-refused-{field.ToLowerInvariant()}-{language}");
        phone.Tap("OK").WaitForNo(refusal).WaitFor(field);
    }

    /// <summary>
    /// Waits half a second for the screen to settle. First throws if the label is not on screen, so
    /// false means that the button is there but takes no tap.
    /// </summary>
    static bool CanTap(TestPhone phone, string button) =>
        phone.Wait(0.5).Read(() => new Glance(Run.Current).Matching(button).First().TakesTap());
}
