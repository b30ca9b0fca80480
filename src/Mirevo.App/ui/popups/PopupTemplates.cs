namespace Mirevo.UI;

/// <summary>How the popups and the toast look.</summary>
public static class PopupTemplates
{
    const float ToastFadeSpeed = 50;

    public static Template<GenericPopupScreen> Generic() => Kit.Popup<GenericPopupScreen>();

    public static Template<ErrorPopup> Error() =>
        Kit.Screen<ErrorPopup>(
            popup =>
                [
                    Kit.Scrim(),
                    Kit.PopupCard(
                        Kit.Title("error_title").Ref(out popup.Title),
                        Kit.Body().Ref(out popup.Description),
                        Kit.Button("kit_ok", onTap: null).Ref(out popup.MainButton).Ref(out popup.ButtonLabel)
                    ),
                ],
            Depth.Popups,
            Motion.QuickFade
        );

    public static Template<GenericMessageComponent> Toast() =>
        new(() =>
        {
            var fader = new FadeScreen
            {
                FadeOnStart = true,
                FadeIn = true,
                FadeSpeed = ToastFadeSpeed,
            };
            // A toast closes by itself, whether anyone is signed in or not.
            var timer = new TimedEvents { WaitsForSignIn = false };
            var toast = Kit.GlassCard(Kit.Strong().FontSize(40).Centered().Ref(out Label text))
                .Padded(Space.Huge, 36)
                .Bottom(440)
                .Set<Image>(backing => backing.BlocksPointer = false)
                .With(new CanvasGroup { Alpha = 0 }, new ScreenBase(), fader, timer);

            timer.Events.Bind(fader.StartFadeOut);
            fader.FadingOutFinishedEvent.Bind(toast.Object.Destroy);
            return toast.Object.Add(
                new GenericMessageComponent
                {
                    FadeScreen = fader,
                    TimedEvents = timer,
                    TextMesh = text,
                }
            );
        });
}
