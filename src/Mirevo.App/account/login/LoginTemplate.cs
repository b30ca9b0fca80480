/*
 * Builds the login screen and its video background, and connects the objects that work behind
 * them. Create makes the behaviours first, so that the buttons can call them and the panels can be
 * handed to them while the layout is built. Background links the video to the sampler that tints
 * the area around it.
 */
namespace Mirevo.Account;

/// <summary>How the login screen and its background look.</summary>
public static class LoginTemplate
{
    public static Template<LoginScreen> Create() =>
        Kit.Screen<LoginScreen>(
            screen =>
            {
                var registration = screen.userRegistration = new UserRegistration { loginScreen = screen };
                // Gets the registration directly, while the Apple behaviour looks for one in the
                // scene when an answer arrives.
                var facebook = new LoginFacebook { loginScreen = screen, userRegistration = registration };
                var apple = new MirevoAppleSigIn();
                AccountForms.BusyPanel(out registration.loadingPanel).AtDepth(Depth.Spinner);
                // The two provider rows are alike, and LoginScreen.Show decides which is active.
                // Both providers share one busy panel, so either can switch it on or off. The
                // group named Roads shows nothing itself: it puts the three behaviours into the
                // scene, where the Apple one is found by type.
                return
                [
                    Kit.Group(
                            Kit.Wordmark(140, isWhite: true).Top(104),
                            Kit.Heading("login_tagline").Top(290),
                            Greeting("login_greeting_left").Left(56).Bottom(1335),
                            Greeting("login_greeting_middle").Center().Bottom(1410),
                            Greeting("login_greeting_right").Right(Space.Touch - Space.Margin).Bottom(1365)
                        )
                        .Styled(Style.OnBrand),
                    Kit.Column(
                            Kit.Button("login_sign_up", screen.EmailSignUpButtonHandler, Style.Sun),
                            Kit.Button("login_sign_in", screen.ShowLogin, Style.White),
                            Providers(screen, facebook).Ref(out screen.grupoLoginAndroid),
                            Providers(screen, facebook).Hidden().Ref(out screen.grupoLoginIOS)
                        )
                        .Across()
                        .Bottom(Space.Huge),
                    AccountForms.BusyPanel(out facebook.panelLoading).Ref(out apple.panelLoading),
                    Kit.Group().Named("Roads").With(registration, facebook, apple),
                ];
            },
            motion: Motion.QuickFade
        );

    public static Template<LoginBGScreen> Background() =>
        Kit.Screen<LoginBGScreen>(
            screen =>
            {
                // The screen asks this sampler about once a second for a new tint. It reads the
                // video's image and colours the shape that it sits on, which is purple until the
                // first sample.
                var sampler = screen.BGVideoColor = new BGVideoColor();
                // Both ends are the same colour, so only the opacity changes on the way down.
                var foot = new Gradient(GradientShape.TopToBottom, Palette.Deep.WithAlpha(0), Palette.Deep);
                return
                [
                    Kit.Shape(null, Palette.Purple).Ref(out sampler.Target).With(sampler),
                    Film.Player(LoginFilm.Size, LoginFilm.Create())
                        .Top()
                        .Ref(out screen.VideoPanel)
                        .Ref(out sampler.videoRI)
                        .With(new MakesRoomForSheets()),
                    Kit.Picture(new Box { Gradient = foot }).Tall(600).Bottom(),
                ];
            },
            motion: Motion.QuickFade
        );

    static UiRect Greeting(string key) => Kit.Bubble(key).FontSize(40).Padded(36, 22).PopsIn();

    /// <summary>
    /// The Apple button goes through the screen, which looks up its behaviour at the tap.
    /// </summary>
    static UiRect Providers(LoginScreen screen, LoginFacebook facebook) =>
        Kit.Row(
            Provider("login_facebook", facebook.ClickFacebookButton, "users-three"),
            Provider("login_apple", screen.BotaoSiginApple, "key")
        );

    static UiRect Provider(string key, Action onTap, string icon) =>
        Kit.CompactButton(key, onTap, Style.Frosted, Icon.Fill(icon)).FontSize(36).Grow();
}
