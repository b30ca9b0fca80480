/*
 * Walks through the side menu of a signed-in user and checks what each tried entry hands to the
 * phone: links, an invitation, a deletion mail or the logout. The entries open system sheets,
 * which the tests read from Handset.Sheets and then dismiss or use, so that the next entry can be
 * tapped. Labels and addresses are compared literally, in English and in Portuguese, so a changed
 * text breaks the journey that taps or expects it.
 */
namespace Mirevo.Journeys.Account;

public sealed class SideMenuJourneys : Journey
{
    [Fact]
    public void The_menu_opens_the_links_the_invitation_the_deletion_mail_and_the_logout()
    {
        var phone = World.Phone().SignedIn().AtHome().Tap("Menu").Tap("Close").WaitForNo("Edit account");
        phone.Tap("Profile").WaitFor("Pip Pixel").Tap("Menu").Wait(1).Screenshot("menu");

        // Privacy and terms have the language in their path, here "en"; the Portuguese journey
        // below expects "pt" and a translated last part.
        Assert.Equal("https://www.mirevo.example/contact", LinkOf("Contact page"));
        Assert.Equal("mailto:support@mirevo.example", LinkOf("E-mail us"));
        Assert.Equal("https://www.mirevo.example/en/privacy", LinkOf("Privacy policy"));
        Assert.Equal("https://www.mirevo.example/en/terms", LinkOf("Terms of use"));

        var invitation = SheetOf<ShareSheet>("Invite friends").Content;
        Assert.Equal("The Mirevo", invitation.Subject);
        Assert.StartsWith("Join me on Mirevo!", invitation.Text);
        Assert.Contains(phone.Log.Lines, line => line.Contains("Enviar_Convite"));

        phone.Tap("Delete account").Tap("Keep account").WaitForNo("Keep account");
        // Keeping the account closes the question without having opened a mail sheet.
        Assert.Null(phone.Handset.Sheets.Top);
        phone.Tap("Delete account");
        Assert.Equal(
            "mailto:support@mirevo.example?subject=Delete%20my%20Mirevo%20account"
                + $"&body=Please%20delete%20this%20account%3A%0AID%3A%20{phone.UserId}"
                + "%0AUsername%3A%20pixel_pip%0AE-mail%3A%20pixel_pip%40example.com",
            LinkOf("Write e-mail")
        );

        phone.Tap("Log out").WaitFor("Cancel").Wait(1).Screenshot("menu-logout");
        // The menu row and the dialog's button share the label "Log out"; naming the neighbour
        // picks the one in the dialog.
        phone.Tap("Log out", beside: "Cancel").WaitFor(GettingIn.Choices);

        string LinkOf(string entry) => SheetOf<LinkSheet>(entry).Url;

        // Taps an entry, gives the sheet two frames to come up, and closes it before returning it.
        // The sheet's contents are still read afterwards, and the half second lets the menu take
        // the next tap.
        T SheetOf<T>(string entry)
            where T : SystemSheet
        {
            var sheet = phone.Tap(entry).Frames(2).Handset.Sheets.Require<T>();
            sheet.Dismiss();
            phone.Wait(0.5);
            return sheet;
        }
    }

    [Theory]
    [InlineData("en-US", "Delete account", "Write e-mail", "Delete my Mirevo account", "Please delete this account")]
    [InlineData(
        "pt-BR",
        "Excluir conta",
        "Escrever e-mail",
        "Excluir minha conta do Mirevo",
        "Por favor, excluam esta conta"
    )]
    public void The_deletion_mail_is_shown_as_written_and_goes_to_support_when_sent(
        string language,
        string delete,
        string write,
        string subject,
        string request
    )
    {
        var phone = World.Phone();
        // The language is set before the app is opened, so that it starts in that language.
        phone.Handset.Settings.Language = language;
        phone.SignedIn().AtHome().Tap("Menu").Tap(delete).Tap(write);
        phone.WaitFor("New mail").WaitFor(subject).Wait(1).Screenshot($"menu-{language}-deletion-mail");
        Assert.True(phone.Sees(OpenMail.DefaultSupportAddress));

        phone.Tap("Send").WaitUntil(() => phone.Handset.Toasts.Contains($"Sent to {OpenMail.DefaultSupportAddress}."));
        Assert.Null(phone.Handset.Sheets.Top);
        // The mail arrives through a callback; null means that it is not there yet, which is why
        // the wait comes before the mailbox is read.
        IReadOnlyList<Mail>? mailbox = null;
        phone.Handset.Cloud.FetchMail(mail => mailbox = mail);
        phone.WaitUntil(() => mailbox is not null);
        Assert.Equal((OpenMail.DefaultSupportAddress, subject), (mailbox![0].To, mailbox[0].Subject));
        // The same text as in the link, but with real line breaks and signs: nothing of the
        // escaping may reach the reader.
        Assert.Equal(
            $"{request}:\nID: {phone.UserId}\nUsername: pixel_pip\nE-mail: pixel_pip@example.com",
            mailbox[0].Body
        );
    }

    [Fact]
    public void A_row_clicked_with_the_mouse_is_not_left_highlighted_by_the_sheet_that_it_opened()
    {
        var phone = World.Phone().SignedIn().AtHome().Tap("Menu").Wait(1);
        // AreaOf measures within the phone's screen, while the shell's pointer moves over the
        // whole window, so the screen's corner is added. It is taken before the sheet opens over
        // the row.
        var row = ShellLayout.PhoneScreen.Min + phone.AreaOf("Contact page").Center;
        phone.Shell.Press(row);
        phone.Shell.Release(row);
        phone.Frames(2).Handset.Sheets.Require<LinkSheet>();

        // The mouse goes over the sheet on its way to its button.
        phone.Shell.MovePointer(ShellLayout.PhoneScreen.Min + new Vector2(540, 120));
        phone.Tap("Cancel").Wait(1);
        Assert.Null(phone.Handset.Sheets.Top);
        // The pointer left the row while the sheet covered it, so the row has to be back to normal
        // without another move over it.
        Assert.Equal(ControlState.Normal, phone.Read(() => RowState("menu_contact")));
    }

    /// <summary>
    /// Looks into the live scene, so it is called through phone.Read.
    /// </summary>
    static ControlState RowState(string name) => Find.Named(name)!.Require<Control>().State;

    [Fact]
    public void In_Portuguese_the_pages_are_Portuguese_too()
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = "pt-BR";
        phone.SignedInAsHost().AtHome().Tap("Notifications").Wait(1).Screenshot("notifications-pt").Tap("Back");
        phone.Tap("Messages").WaitFor("Responder").Wait(2).Screenshot("messages-pt").Tap("Home");
        phone.Tap("Menu").Tap("Editar conta").Wait(1).Screenshot("settings-pt").Tap("Back");
        phone.Wait(1).Screenshot("menu-pt").Tap("Termos de uso").Frames(2);
        Assert.Equal("https://www.mirevo.example/pt/termos", phone.Handset.Sheets.Require<LinkSheet>().Url);
    }
}
