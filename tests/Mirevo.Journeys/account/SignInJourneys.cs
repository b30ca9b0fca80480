/*
 * Covers the ways back into an existing account: e-mail and password, Facebook, Apple and password
 * recovery, along with their failures. Accounts live in the World and not on a phone, so one phone
 * can register an account that another then signs in to. Network faults are set for one route
 * inside a using block and end with it, after which the same step is tried again. Most journeys
 * finish at FirstSlide or Home, the proof that the sign-in went through, while UserData shows what
 * the phone remembers.
 */
using System.Text.RegularExpressions;
using static Mirevo.Journeys.GettingIn;

namespace Mirevo.Journeys.Account;

public sealed class SignInJourneys : Journey
{
    /// <summary>
    /// The address of the account that SignedIn and WithAccount make when no name is given.
    /// </summary>
    const string Email = "pixel_pip@example.com";
    const string ServerFault = "Something went wrong on our side. Please try again soon.";
    const string ProviderFailed = "We couldn't sign you in with that account. Please try again.";

    /// <summary>
    /// Logging out runs offline as well, because forgetting the user must not depend on an answer
    /// from the server.
    /// </summary>
    [Theory]
    [InlineData(NetworkMode.Online)]
    [InlineData(NetworkMode.Offline)]
    public void Logging_out_forgets_the_user_who_can_sign_in_again_without_the_tutorials(NetworkMode network)
    {
        var phone = World.Phone().SignedIn().WaitFor(Home);
        // Read before the logout, which clears it; afterwards only the last user's id still holds
        // this value.
        var userId = phone.Read(UserData.GetUserID);

        phone.Tap("Menu").Tap("Log out").WaitFor("Log out?").Wait(0.5).Screenshot("entry-logout");
        phone.Tap("Cancel").WaitForNo("Log out?").Wait(1);
        Assert.True(phone.Read(UserData.HasRegistry));

        phone.Handset.Network.Mode = network;
        phone.Tap("Log out").Tap("Log out", beside: "Cancel").WaitFor(Choices);
        // The id becomes null and the token empty, but the last user's id stays.
        Assert.Equal(
            (null, "", userId),
            phone.Read(() => (UserData.GetUserID(), UserData.GetToken(), UserData.GetLastUserID()))
        );

        phone.Handset.Network.Mode = NetworkMode.Online;
        phone.Tap("Sign in").WaitFor("Welcome back!").Fill("E-mail", Email).Fill("Password", "not-it");
        phone.Tap("Sign in");
        phone
            .WaitFor("That didn't work. Check your e-mail, password and connection.")
            .Wait(0.5)
            .Screenshot("entry-sign-in");
        phone.SignIn(Email.ToUpperInvariant(), Accounts.Password).WaitFor("Vell by noacampos");
        // The address was typed in capitals and has to leave the phone in small letters.
        Assert.Equal(Email, $"{phone.LastSentTo("/login")["email"]}");
    }

    [Theory]
    [InlineData("Use Facebook", "alexrivera")]
    [InlineData("Use Apple", "danimoreira")]
    public void A_provider_can_be_cancelled_or_fail_and_then_signs_its_known_account_in(
        string provider,
        string nickname
    )
    {
        var phone = World.Phone().OpenPermitted();
        phone.Tap(provider).Tap("Cancel").Wait(1);
        // Cancelling is the user's own choice and must not bring up an error.
        Assert.False(phone.Sees("Oops!"));
        using (phone.Handset.Network.Fail("/login"))
        {
            phone.Choose(provider, account: 0);
            phone.WaitFor(ServerFault).Tap("OK");
        }
        // The failed login must not leave half a user behind on the phone.
        Assert.False(phone.Read(UserData.HasRegistry));

        var identity = phone.Choose(provider, account: 0);
        phone.WaitFor(FirstSlide);
        Assert.Equal(nickname, phone.Read(UserData.GetUserNickname));
        // The id is stored under the provider that gave it; looking in both places lets one check
        // serve both rows.
        Assert.Contains(identity.Id, phone.Read(() => new[] { UserData.GetUserFBID(), UserData.GetUserAppleID() }));
    }

    [Theory]
    [InlineData("Use Facebook", "/check/email", 0, Browsing.Offline)]
    [InlineData("Use Facebook", "/login", 401, ProviderFailed)]
    [InlineData("Use Apple", "/check/apple", 0, Browsing.Offline)]
    [InlineData("Use Apple", "/login", 401, ProviderFailed)]
    public void A_provider_that_fails_says_so_and_lets_go(string provider, string route, int status, string popup)
    {
        // A status of 0 is no answer at all.
        var phone = World.Phone().OpenPermitted();
        // Cut leaves the request without an answer, while Fail answers it with the status; both
        // end with the block, so the popup is awaited inside it.
        using (status == 0 ? phone.Handset.Network.Cut(route) : phone.Handset.Network.Fail(route, status))
        {
            phone.Choose(provider, account: 0);
            // The slice drops the four characters of "Use ", so "Use Facebook" with 401 gives
            // "entry-facebook-failed-401".
            phone.WaitFor(popup).Wait(0.5).Screenshot($"entry-{provider[4..].ToLowerInvariant()}-failed-{status}");
        }

        // Reaching the e-mail sign-in shows that the failed attempt no longer blocks the other
        // buttons.
        phone.Tap("OK").WaitForNo("Busy").Tap("Sign in").WaitFor("Welcome back!");
    }

    [Fact]
    public void A_social_network_that_cannot_say_who_the_user_is_says_so()
    {
        var phone = World.Phone().OpenPermitted();
        phone.Tap("Use Facebook").Tap("Cancel").Wait(1);

        // The accounts are on the sheet, but the profile of the one chosen cannot be fetched.
        var sheet = phone.Tap("Use Facebook").WaitFor("Share my e-mail address").Handset.Sheets.Require<SignInSheet>();
        // The order matters: the sheet needs the network to list its accounts, so the phone goes
        // offline only between the list and the choice.
        phone.Handset.Network.Mode = NetworkMode.Offline;
        phone.Tap(sheet.Identities[0].Name!);

        phone.WaitFor(ProviderFailed).Tap("OK").WaitForNo("Busy");
        phone.Handset.Network.Mode = NetworkMode.Online;
        // The same account works once the network is back, so the failure left nothing stuck.
        phone.Choose("Use Facebook", account: 0);
        phone.WaitFor(FirstSlide);
    }

    [Theory]
    [InlineData("Use Apple", "/check/apple")]
    [InlineData("Use Apple", "/login")]
    [InlineData("Use Facebook", "/check/email")]
    [InlineData("Use Facebook", "/login")]
    public void While_a_provider_is_asked_the_other_ways_in_wait(string provider, string slowRoute)
    {
        // Somebody who was here before, so that no tutorial closes whatever is left over home.
        var phone = World.Phone().OpenPermitted();
        phone.Choose(provider, account: 0);
        phone.WaitFor(FirstSlide).WithTutorialsSeen().Open().WaitFor(Home);
        phone.Tap("Menu").Tap("Log out").Tap("Log out", beside: "Cancel").WaitFor(Choices);

        var otherProvider = provider == "Use Apple" ? "Use Facebook" : "Use Apple";
        // The places are measured while the buttons are in view, because the taps below go to bare
        // points, whatever lies over them by then.
        var otherWays = new[] { "Sign up", "Sign in", otherProvider }.Select(way => phone.AreaOf(way).Center).ToList();
        List<string> shown = [];
        using (phone.Handset.Network.Delay(slowRoute, seconds: 3))
        {
            // The first sign-in may have used this route already, so the wait is for one request
            // more than before and not for the first.
            var asked = phone.RequestsTo(slowRoute);
            phone.Choose(provider, account: 0);
            phone.WaitUntil(() => phone.RequestsTo(slowRoute) > asked);

            // What each of the other ways would open, as long as the provider's answer is on its way.
            phone.AroundFrame = step =>
            {
                step();
                shown.AddRange(OtherWaysIn.Where(phone.Sees));
            };
            otherWays.ForEach(way => phone.TapAt(way));
            phone.WaitFor(Home);
            // Puts back a plain step, so that nothing more is recorded once home is reached.
            phone.AroundFrame = step => step();
        }

        Assert.Empty(shown.Distinct());
        // One more second, in case a tap was held back and opens the sign-up over home.
        Assert.False(phone.Wait(1).Sees("First name"));
    }

    /// <summary>
    /// One telltale text for each way: the first step of the sign-up, the e-mail sign-in, and the
    /// sheet that "Use Facebook" opens.
    /// </summary>
    static readonly string[] OtherWaysIn = ["First name", "Welcome back!", "Share my e-mail address"];

    [Fact]
    public void Someone_who_withholds_their_e_mail_does_not_get_the_previous_persons()
    {
        var phone = World.Phone().OpenPermitted();
        // The first attempt breaks off after the provider has handed over the identity, and the
        // second is left at the nickname. Both give the phone an address that it could wrongly
        // keep for the next person.
        using (phone.Handset.Network.Cut("/check/email"))
        {
            phone.Choose("Use Facebook", account: 1);
            phone.WaitFor(Browsing.Offline).Tap("OK");
        }
        phone.Choose("Use Facebook", account: 1);
        phone.WaitFor("Choose a nickname").Tap("Back").Tap("Use Facebook").WaitFor("Cancel");

        var sheet = phone.Handset.Sheets.Require<SignInSheet>();
        phone.Handset.Network.Sent.Clear();
        // Tapping the sharing option turns it off before the account is chosen. Without an address
        // no request may go to the sessions server, as one could only carry the earlier person's.
        phone.Tap("Share my e-mail address").Tap(sheet.Identities[0].Name!).Wait(1);
        Assert.DoesNotContain(phone.Handset.Network.Sent, request => request.Url.Contains("sessions"));

        // Apple's id is enough by itself.
        phone.Choose("Use Apple", account: ^1);
        phone.Fill("Nickname", "incognito").Press(Key.Enter).WaitFor(FirstSlide);
    }

    [Fact]
    public void An_address_taken_before_its_owner_came_is_the_owners_alone_once_the_social_network_vouches_for_it()
    {
        var squatter = World.Phone().OpenPermitted();
        // Index 1 is the same identity that the owner picks below with account: 1, so both sides
        // use one address.
        Identity? sam = null;
        squatter.Do(() =>
            squatter.Handset.Cloud.FetchIdentities(SignInProvider.SocialNetwork, found => sam = found?[1])
        );
        squatter.WaitUntil(() => sam is not null);
        var squatting = new UserPostRegister
        {
            name = "Not Sam",
            nickname = "not_sam",
            email = sam!.Email,
            password = "squatter",
            birthdate = "14/06/1999",
            gender = "0",
        };
        // Registers straight through the service, with a password and no provider's id, as nobody
        // has vouched for the address.
        squatter.Ask<User>((done, failed) => WebService.Instance.SessionService.Register(squatting, done, failed));
        // The password works at first; without this the refusal at the end would prove nothing.
        squatter.Open().Tap("Sign in").SignIn(sam.Email!, "squatter").WaitFor(FirstSlide);

        var owner = World.Phone().OpenPermitted();
        // The owner gets to the slides without a nickname step, so the address led to the existing
        // account and not to a new one.
        owner.Choose("Use Facebook", account: 1);
        owner.WaitFor(FirstSlide);

        // Opening the app leads to the login and not onwards, so the squatter's earlier session
        // has ended as well as the password.
        squatter.Open().WaitFor(Choices).Wait(1).Tap("Sign in");
        squatter.SignIn(sam.Email!, "squatter");
        squatter.WaitFor("That didn't work. Check your e-mail, password and connection.");
        Assert.False(squatter.Read(UserData.HasRegistry));
    }

    [Fact]
    public void A_forgotten_password_is_replaced_with_the_latest_mailed_code()
    {
        // Makes the account on a phone of its own, so the phone under test starts without any
        // trace of the user.
        World.Phone().WithAccount();
        var phone = World.Phone().OpenPermitted().Tap("Sign in").Tap("Forgot your password?");
        phone.WaitFor("Lost your password?").Wait(1).Screenshot("entry-recovery-email");
        phone.Enter("nobody@example.com").WaitFor("We couldn't find an account with that e-mail.").Tap("OK");
        phone.Fill("E-mail", Email).Tap("Send code").WaitFor("Check your mail");

        phone.Tap("Send a new code").Fill("Code", "wrong").Press(Key.Enter);
        phone.WaitFor("That code didn't work. Check our latest message, or ask for a new one.").Tap("OK");
        phone.Wait(1).Screenshot("entry-recovery-code");
        phone.Fill("Code", LatestCode(phone)).Tap("Next").Fill("New password", "papaya");
        // The first save gets no answer. The second, below, needs neither the code nor the
        // password again, so the step has to keep both.
        using (phone.Handset.Network.Cut("/update/password"))
            phone.Tap("Save password").DismissOfflinePopup().Wait(1).Screenshot("entry-recovery-password");
        phone.Tap("Save password").SignIn(Email, "papaya").WaitFor(FirstSlide);
    }

    /// <summary>What a recovery after a failed sign-in reads, in one language.</summary>
    public sealed record RecoveryWords(
        string Language,
        string SignIn,
        string Forgot,
        string Password,
        string Failed,
        string Resend,
        string Resent,
        string Code,
        string NewPassword,
        string Save,
        string Changed,
        string Slide
    );

    /// <summary>
    /// RecoveryWords takes twelve strings by position, so swapping two of them still compiles and
    /// only fails in the journey. The texts must match the app's translations to the letter.
    /// </summary>
    public static TheoryData<RecoveryWords> RecoveriesInEachLanguage =>
        [
            new RecoveryWords(
                "en-US",
                "Sign in",
                "Forgot your password?",
                "Password",
                "That didn't work. Check your e-mail, password and connection.",
                "Send a new code",
                "We've sent a new code. Use the one in the latest message.",
                "Code",
                "New password",
                "Save password",
                "Your password is changed. Sign in with the new one.",
                FirstSlide
            ),
            new RecoveryWords(
                "pt-BR",
                "Entrar",
                "Esqueceu a senha?",
                "Senha",
                "Não deu certo. Confira o e-mail, a senha e a conexão.",
                "Enviar outro código",
                "Enviamos um novo código. Use o da mensagem mais recente.",
                "Código",
                "Nova senha",
                "Salvar senha",
                "Senha alterada. Entre com a nova senha.",
                "Crie um mini você"
            ),
        ];

    [Theory]
    [MemberData(nameof(RecoveriesInEachLanguage))]
    public void A_recovery_says_what_it_sent_and_changed_and_leaves_no_stale_error_or_password(RecoveryWords words)
    {
        World.Phone().WithAccount();
        var phone = World.Phone();
        phone.Handset.Settings.Language = words.Language;
        // The recovery starts from a failed sign-in on purpose: it leaves an error and a wrong
        // password on the screen that is returned to at the end.
        phone.OpenPermitted().Tap(words.SignIn).Fill("E-mail", Email).Fill(words.Password, "not-it");
        phone.Press(Key.Enter).WaitFor(words.Failed).Tap(words.Forgot).Enter(Email).WaitFor(words.Resend);

        // An empty code is not sent, nor one of blanks, and every new code says so and waits a while before the next.
        phone.Press(Key.Enter).Wait(1);
        phone.Fill(words.Code, "  ").Press(Key.Enter).Wait(1);
        Assert.Equal(0, phone.RequestsTo("/check/recovery"));
        phone.Tap(words.Resend).WaitFor(words.Resent).Wait(1).Screenshot($"entry-{words.Language}-recovery-resent");
        // Right after a new code the button is locked, and the wait of ResendPauseSeconds below is
        // what frees it.
        Assert.False(phone.Read(() => Find.First<SigninForgotPasswordConfirmScreen>()!.resendButton.Interactable));
        phone.Wait(SigninForgotPasswordConfirmScreen.ResendPauseSeconds).Tap(words.Resend).Wait(1);
        // Three mails were asked for: one by entering the address and two by the resend button.
        Assert.Equal(3, phone.RequestsTo("/recover/password"));

        phone.Fill(words.Code, LatestCode(phone)).Press(Key.Enter);
        phone.Fill(words.NewPassword, "papaya").Tap(words.Save).WaitFor(words.Changed);
        phone.Wait(1).Screenshot($"entry-{words.Language}-recovery-done");
        Assert.False(phone.Sees(words.Failed));
        // The bar parts the two fields: the address is kept, and nothing after the bar means that
        // the old password is gone.
        Assert.Equal(
            $"{Email}|",
            phone.Read(() =>
                Find.First<SigninLoginScene>()!.emailInput.Text
                + "|"
                + Find.First<SigninLoginScene>()!.passwordInput.Text
            )
        );
        // Only the password is typed, as the address is still in its field.
        phone.Fill(words.Password, "papaya").Press(Key.Enter).WaitFor(words.Slide);
    }

    [Fact]
    public void Wrong_passwords_get_the_usual_error_even_for_the_right_one_until_a_minute_passes()
    {
        World.Phone().WithAccount();
        var phone = World.Phone().OpenPermitted().Tap("Sign in");
        // Six wrong passwords use up the allowed tries, so the right one that follows is turned
        // down too, with the same words as a wrong one.
        for (var i = 0; i < 6; i++)
            phone.SignIn(Email, "not-it").Wait(1);

        phone.SignIn(Email, Accounts.Password).Wait(1);
        phone.WaitFor("That didn't work. Check your e-mail, password and connection.");
        Assert.False(phone.Read(UserData.HasRegistry));

        // Moves the world's clock on by a minute instead of waiting for it; the same password then
        // works.
        World.Calendar.Now += TimeSpan.FromMinutes(1);
        phone.SignIn(Email, Accounts.Password).WaitFor(FirstSlide);
    }

    [Fact]
    public void Wrong_codes_across_resends_get_the_usual_error_even_for_the_right_one_until_a_minute_passes()
    {
        const string WrongCode = "That code didn't work. Check our latest message, or ask for a new one.";
        World.Phone().WithAccount();
        var phone = World.Phone().OpenPermitted().Tap("Sign in").Tap("Forgot your password?");
        phone.WaitFor("Lost your password?").Enter(Email).WaitFor("Check your mail");
        // The popup has to be gone before the next try, or its text would be taken for the answer
        // to that one.
        void Refused(string code) =>
            phone.Fill("Code", code).Tap("Next").WaitFor(WrongCode).Tap("OK").WaitForNo(WrongCode);

        for (var i = 0; i < 5; i++)
            Refused("wrong");
        // A new code must not bring new tries: five wrong ones before it and one after it make
        // six, and then even the right code is refused.
        phone.Tap("Send a new code");
        Refused("wrong");
        Refused(LatestCode(phone));

        World.Calendar.Now += TimeSpan.FromMinutes(1);
        // The refusals did not use the code up; the latest one is accepted after the minute.
        phone.Fill("Code", LatestCode(phone)).Tap("Next").WaitFor("Save password");
    }

    [Fact]
    public void Back_leads_out_of_a_recovery_a_screen_at_a_time()
    {
        World.Phone().WithAccount();
        var phone = World.Phone().OpenPermitted().Tap("Sign in").Tap("Forgot your password?");
        phone.WaitFor("Lost your password?").Enter(Email).WaitFor("Check your mail");
        phone.Fill("Code", LatestCode(phone)).Tap("Next").WaitFor("Save password");

        // The order is that of the way in, backwards; each screen has to show before the next tap
        // on Back.
        foreach (var screen in new[] { "Check your mail", "Lost your password?", "Welcome back!", Choices })
            phone.Tap("Back").WaitFor(screen).Wait(0.5);
    }

    /// <summary>
    /// Fetches the mail through its callback, waits for it, and takes the first run of six digits
    /// from the message at index 0, which has to be the newest. With no such run the result is an
    /// empty string and not an exception, so the failure shows up later, at the code step.
    /// </summary>
    static string LatestCode(TestPhone phone)
    {
        IReadOnlyList<Mail>? mailbox = null;
        phone.Handset.Cloud.FetchMail(mail => mailbox = mail);
        phone.WaitUntil(() => mailbox is not null);
        return Regex.Match(mailbox![0].Body, "[0-9]{6}").Value;
    }
}
