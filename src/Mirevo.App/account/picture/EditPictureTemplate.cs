namespace Mirevo.Account;

/// <summary>How the cropping of a profile picture looks.</summary>
static class EditPictureTemplate
{
    const float Side = Kit.ScreenWidth * EditPictureScreen.fatorCapturaTela;
    const float FrameWidth = 6;
    const float HintInset = 232;

    /// <summary>Enough to reach from the square to every edge of the screen.</summary>
    const float ShadeWidth = 700;

    // What the square shows is uploaded, so nothing is drawn inside it and nothing may shine through while it fades.
    public static Template<EditPictureScreen> Create() =>
        Kit.Screen<EditPictureScreen>(
            screen =>
                [
                    Kit.Group(
                            Kit.Picture().Named("Picked picture").Sized(0).With(screen.cropper = new()),
                            Around(ShadeWidth, Palette.Ink.WithAlpha(0.72f)),
                            Around(FrameWidth, Palette.White),
                            Square(screen),
                            Kit.TopBar("picture_title", left: Kit.CloseButton(screen.DesligaPhotoMenu, Style.Frosted)),
                            Kit.Body("picture_hint").Centered().Across().Bottom(HintInset),
                            Kit.MainButton("picture_confirm", screen.BotaoUploadPhoto, Style.Sun, Icon.Bold("check"))
                                .Ref(out screen.confirmButton)
                        )
                        .On(new Style(Palette.Ink, Palette.White)),
                ],
            Depth.AccountEditors,
            Motion.Instant
        );

    static UiRect Square(EditPictureScreen screen) =>
        Kit.Group(
                Kit.Column(Kit.Glyph(Icon.Fill("image"), 140), Kit.Heading("picture_choose").Centered())
                    .Aligned(Align.Center)
                    .Ref(out screen.placeholder)
            )
            .Named("Frame")
            .Sized(Side)
            .With(screen.image = new Image { Color = Color.Clear });

    static UiRect Around(float width, Tone tone) =>
        Kit.Shape(new Box { Outline = width }, tone).Sized(Side + 2 * width);
}
