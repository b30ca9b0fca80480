/*
 * Follows a new user from the login through name, e-mail, password, gender, birthday and nickname
 * to the tutorials and home. The long journey is split into helpers that must run in order, as
 * each starts on the screen where the last one ended. The others go wrong on purpose: a step
 * abandoned, a request failed, an address or nickname taken, a permission denied. They check that
 * answers survive a retry but do not leak into another account, mostly by reading the record last
 * sent to /user/new.
 */
using static Mirevo.Journeys.GettingIn;

namespace Mirevo.Journeys.Account;

public sealed class SignUpJourneys : Journey
{
    /// <summary>
    /// How far a wheel is dragged for one row: five rows back are a drag of -600.
    /// </summary>
    const float WheelRow = 120;

    [Fact]
    public void A_fresh_phone_gets_from_the_login_to_home_and_a_restart_goes_straight_there()
    {
        // Occupies both the nickname and the e-mail address that the six steps try first.
        World.Phone().WithAccount("taken");
        var phone = World.Phone();
        // Holds back one part of the avatar, so that the waiting screen after the gestures stays
        // until Dispose lets the download through.
        var slowDownload = phone.Handset.Network.Cut("Hair.Quiff.glb");
        phone.Open().WaitFor(Choices).Wait(1.2).Screenshot("entry-login");

        AnswerTheSixSteps(phone);
        phone.WaitFor("Allow Mirevo to use the camera?");
        // The camera may be asked for only once the permission screen has finished coming in.
        Assert.False(phone.Read(() => Find.First<PermissionScreen>()!.Enter.IsTransitionInProgress));
        phone.Tap("Allow");
        phone.WaitFor("Allow Mirevo to use your location?").Tap("Allow");
        WatchTheSlides(phone);
        LearnTheGestures(phone);

        phone.WaitFor("Getting dressed...", seconds: 22).Wait(1).Screenshot("entry-prehome-waiting");
        slowDownload.Dispose();
        phone.WaitFor("All set!").Screenshot("entry-prehome-ready").WaitFor("Vell by noacampos");
        // The birthday shows that the day gave way: the wheels were left on the 31st when the
        // month turned to February, and 2001 has 28 days in it.
        Assert.Equal(
            ("Nina Nova", "1", "28/02/2001"),
            phone.Read(() => (UserData.GetFullname(), UserData.GetUserGender(), UserData.GetUserBirthdate()))
        );
        Assert.Contains(phone.Handset.Analytics, sent => sent.Name == "Concluir_Cadastro");
        // The password that was typed must not turn up in the log.
        Assert.DoesNotContain(phone.Log.Lines, line => line.Contains("mango-juice"));
        Assert.NotEmpty(phone.Read(() => ReferenceProvider.Current.CustomizableAvatar.DefaultAvatarInstance.parts));

        // Even a start that has to wait for the catalogue shows no tutorial again.
        using (phone.Handset.Network.Cut("/parts/get/all"))
            phone.Open().WaitFor("0/0").WaitFor("Getting dressed...");
        Assert.False(phone.Sees("Drag to move me") || phone.Sees("We only need to do this once."));
        phone.WaitFor(Home);
    }

    [Fact]
    public void An_abandoned_attempt_leaves_no_credential_in_the_next_account()
    {
        // Leaves an address and a password behind, then goes back step by step to the login, so
        // that the next two attempts could inherit them.
        var phone = World.Phone().OpenPermitted().BeginSignUp("nina@example.com", "abandoned");
        phone.Tap("Next").WaitForNo("Gender").Tap("Back").WaitFor("Gender");
        phone.Tap("Back").WaitFor("Repeat password").Tap("Back").WaitFor("What's your e-mail?");
        phone.Tap("Back").WaitFor("Nova").Tap("Back");

        // The Facebook attempt is dropped at the nickname, after its identity has already been
        // taken in.
        var abandoned = phone.Choose("Use Facebook", account: 1);
        phone.WaitFor("Choose a nickname").Tap("Back");
        var apple = phone.Choose("Use Apple", account: 1);
        phone.Fill("Nickname", "nina").Tap("Create account").WaitFor(FirstSlide);

        var record = phone.LastSentTo("/user/new");
        // Only the Apple id may be filled; a password or a Facebook id here would come from one of
        // the abandoned attempts.
        Assert.Equal(("", "", apple.Id), ($"{record["password"]}", $"{record["fb_id"]}", $"{record["apple_id"]}"));
        Assert.Equal(
            (apple.Email, "0", "en-us"),
            ($"{record["email"]}", $"{record["gender"]}", $"{record["language"]}")
        );
        Assert.NotEqual("", $"{record["signal_id"]}");
        // Neither provider's id may be logged, not even that of the attempt that was given up.
        Assert.DoesNotContain(phone.Log.Lines, line => line.Contains(apple.Id) || line.Contains(abandoned.Id));
    }

    [Fact]
    public void Failed_requests_leave_the_last_step_usable_and_a_success_uncovers_the_permission_popup()
    {
        var phone = World.Phone();
        // Denied before the start, so the app cannot ask again and has to send the user to the
        // phone's settings.
        phone.Handset.Settings.CameraPermission = PermissionState.Denied;
        phone.Open().Choose("Use Facebook", account: 1);
        phone.Fill("Nickname", "nina");

        // The nickname check gets no answer, so this tap must not go on to create an account.
        using (phone.Handset.Network.Cut("/check/nickname"))
            phone.Tap("Create account").Wait(1);
        using (phone.Handset.Network.Fail("/user/new"))
            phone.Tap("Create account").WaitFor("We couldn't create your account. Please try again.\n");
        // Enter is pressed while the first request is still under way, and must not send a second
        // one.
        using (phone.Handset.Network.Delay("/user/new", seconds: 2))
            phone.Tap("Create account").Wait(1).Press(Key.Enter).Screenshot("entry-busy");

        phone.WaitFor("Allow the camera").Tap("Open settings");
        Assert.IsType<SettingsSheet>(phone.Handset.Sheets.Top);
        // One request failed and one was slow; neither the cut nickname check nor the extra Enter
        // added another.
        Assert.Equal(2, phone.RequestsTo("/user/new"));
    }

    [Fact]
    public void In_Portuguese_the_day_comes_first_and_every_step_fits()
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = "pt-BR";
        phone.OpenPermitted().WaitFor("Usar Apple").Wait(1).Screenshot("entry-pt-login");
        phone.Tap("Criar conta").Enter("Nina").Enter("Nova").WaitFor("E-mail").Enter("nina@example.com");
        phone.WaitFor("Repita a senha").Enter("abc").Enter("abc").Wait(1).Screenshot("entry-pt-gender");
        phone.Press(Key.Enter).Wait(1).Screenshot("entry-pt-birthdate");

        // The wheels open on the 15th of June, so the day has to stand to the left of the month.
        Assert.True(phone.AreaOf("15").X < phone.AreaOf("jun.").X);
        phone.Press(Key.Enter).Fill("Apelido", "nina").Press(Key.Enter).WaitFor("Crie um mini você");
        phone.Wait(1).Tap("Avançar").Wait(1).Tap("Avançar").Wait(2).Screenshot("entry-pt-slide");
        Assert.Equal("pt-br", $"{phone.LastSentTo("/user/new")["language"]}");
    }

    [Theory]
    [InlineData(
        "en-US",
        "Sign up",
        "What's your e-mail?",
        "That isn't an e-mail address. Check it for spaces or typos."
    )]
    [InlineData(
        "pt-BR",
        "Criar conta",
        "Qual é o seu e-mail?",
        "Isso não é um endereço de e-mail. Confira se há espaços ou erros."
    )]
    public void An_address_with_a_blank_is_turned_down_on_its_own_step_until_it_is_mended(
        string language,
        string signUp,
        string emailQuestion,
        string notAddress
    )
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.OpenPermitted().Tap(signUp).Enter("Maria").Enter("Julia").WaitFor(emailQuestion);

        // The blank inside is found on the phone itself: the step stays and no request is sent.
        phone.Enter("maria julia@example.com").WaitFor(notAddress).Wait(1).Screenshot($"entry-{language}-no-address");
        Assert.True(phone.Sees(emailQuestion));
        Assert.Equal(0, phone.RequestsTo("/check/email"));

        // Blanks around an address are no mistake, so this one passes and is checked with the
        // server just once.
        phone.Fill("E-mail", " maria_julia@example.com ").WaitForNo(notAddress).Press(Key.Enter);
        phone.WaitForNo(emailQuestion);
        Assert.Equal(1, phone.RequestsTo("/check/email"));
    }

    [Fact]
    public void An_address_taken_while_the_steps_were_answered_is_told_on_the_e_mail_step()
    {
        const string Taken = "That e-mail has an account. Try another, or go back to sign in.";
        // The address is still free here, so it passes its own step.
        var phone = World.Phone().OpenPermitted().BeginSignUp("pixel_pip@example.com", "abc");
        phone.Tap("Next").WaitFor("When's your birthday?").Tap("Next").Fill("Nickname", "nina_nova");

        // Another phone takes the address now, so only the request to create the account can find
        // out.
        World.Phone().WithAccount("pixel_pip");
        phone.Tap("Create account").WaitFor(Taken);
        Assert.True(phone.Sees("What's your e-mail?"));
        Assert.False(phone.Sees("We couldn't create your account. Please try again."));

        phone.Fill("E-mail", "nina@example.com").WaitForNo(Taken).Press(Key.Enter);
        // The steps are passed without typing, and the account is then created with the nickname
        // from before: being sent back must not lose the other answers.
        phone.WaitFor("Repeat password").Press(Key.Enter).Tap("Next").Tap("Next").WaitFor("Choose a nickname");
        Assert.False(phone.Sees(Taken));
        phone.Tap("Create account").WaitFor(FirstSlide);
        Assert.Equal("nina@example.com", $"{phone.LastSentTo("/user/new")["email"]}");
    }

    [Theory]
    [InlineData("en-US", "Use Facebook", "Nickname", "Create account", "That nickname is taken. Try another.\n")]
    [InlineData("pt-BR", "Usar Facebook", "Apelido", "Criar conta", "Esse apelido já tem dono. Tente outro.\n")]
    public void A_taken_nickname_is_told_only_while_it_is_the_one_typed(
        string language,
        string provider,
        string field,
        string create,
        string taken
    )
    {
        World.Phone().WithAccount("taken");
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.OpenPermitted().Choose(provider, account: 1);

        phone.Fill(field, "taken").Tap(create).WaitFor(taken);
        // The new name begins with the taken one, so the whole text has to be compared, not just
        // its start.
        phone.Fill(field, "taken_not").WaitForNo(taken);
        // Typing the taken name again brings the message back without another tap on the button.
        phone.Fill(field, "taken").WaitFor(taken);
    }

    static void AnswerTheSixSteps(TestPhone phone)
    {
        // Tab moves on to the last name. The single letter does not get past this step, which is
        // why the field is filled again below.
        phone.Tap("Sign up").Wait(1).Type("Nina").Press(Key.Tab).Enter("N").Wait(1).Screenshot("entry-name");
        phone.Fill("Last name", "Nova").Tap("Next");

        // The capital letter must not make a taken address look free.
        phone.WaitFor("E-mail").Enter("Taken@example.com");
        phone
            .WaitFor("That e-mail has an account. Try another, or go back to sign in.")
            .Wait(1)
            .Screenshot("entry-email");
        phone.Fill("E-mail", "nina@example.com").Press(Key.Enter);

        // The typed password is hidden until "Show password" is tapped, so its text can be seen
        // only after that.
        phone.WaitFor("Repeat password").Enter("mango-juice").Type("mango-juice").Wait(1).Screenshot("entry-password");
        Assert.False(phone.Sees("mango-juice"));
        phone.Tap("Show password").WaitFor("mango-juice").Tap("Next");

        phone.Tap("Prefer not to say").Wait(0.5).Screenshot("entry-gender").Tap("Female").Tap("Next");

        // From the 15th of June to the 31st of January, and on to a month that has no such day.
        phone.Wait(1).Screenshot("entry-birthdate");
        // In English the month is on the left: 6 - 5 gives January, 15 + 16 the 31st, and 1 + 1
        // February, where the day falls back to 28. The day is turned while January shows, as June
        // has no 31st.
        Turn(phone, "Left wheel", rows: -5);
        Turn(phone, "Middle wheel", rows: 16);
        Turn(phone, "Left wheel", rows: 1);
        phone.Screenshot("entry-birthdate-turned").Tap("Next");

        // A blank is complained about while typing, but a taken name only after Enter, since the
        // server has to be asked.
        phone.Fill("Nickname", "ni na").WaitFor("Use up to 20 letters and digits, with _ or - only between them.\n");
        phone.Fill("Nickname", "taken").Press(Key.Enter).WaitFor("That nickname is taken. Try another.\n");
        phone.Wait(0.5).Screenshot("entry-nickname").Fill("Nickname", "nina_nova").Tap("Create account");
    }

    /// <summary>
    /// Negative rows drag the other way, to earlier entries; the second of waiting lets the wheel
    /// settle before the next turn.
    /// </summary>
    static void Turn(TestPhone phone, string wheel, int rows) =>
        phone.Drag(wheel, new Vector2(0, rows * WheelRow)).Wait(1);

    static void WatchTheSlides(TestPhone phone)
    {
        phone.WaitFor(FirstSlide).Wait(1.2).Screenshot("entry-slide-1");
        Assert.False(phone.Sees("Back"));

        // During the change the buttons take no tap, and look so.
        phone.Tap("Next").Frames(2).Screenshot("entry-slide-changing");
        Assert.False(phone.Read(() => Find.First<TutorialSlideshow>()!.NextButton.AcceptsInput));
        phone.Wait(4).WaitFor("Leave a Vell anywhere").Screenshot("entry-slide-2");
        // The 0.6 seconds let the change to the second slide finish, as a tap during it would be
        // lost.
        phone.Tap("Back").WaitFor(FirstSlide).Wait(0.5).Tap("Next").Wait(0.6).Tap("Next");
        phone.WaitFor("See who's around").Wait(3).Screenshot("entry-slide-3").Tap("Next");
    }

    /// <summary>
    /// Each gesture is taught in turn, and only the one being asked for moves the lesson on.
    /// </summary>
    static void LearnTheGestures(TestPhone phone)
    {
        var avatar = new Vector2(540, 900);
        phone.WaitFor("Drag to move me").Wait(2).Screenshot("entry-prehome");
        // A pinch comes too early here, so the phone must still ask for the drag.
        phone.Pinch(avatar, spread: 1.3f).Wait(1.2).WaitFor("Drag to move me");
        phone.Drag(avatar, new Vector2(40, 0)).WaitFor("Pinch to resize me").Screenshot("entry-prehome-pinch");
        phone.Pinch(avatar, spread: 0.75f).WaitFor("Twist to turn me").Wait(1.5).Screenshot("entry-prehome-twist");
        phone.Pinch(avatar, twistDegrees: 30).WaitForNo("Twist to turn me");
    }
}
