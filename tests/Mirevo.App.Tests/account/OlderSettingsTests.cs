/*
 * Covers support mails, preset pictures and the older photo editor by reading what reaches the
 * simulated phone: the link sheet's address, the picture picker and the list of sent requests. The
 * editor test goes through one session in order, from a dismissed picker to a confirmed upload,
 * and each step relies on the state left by the one before.
 */
namespace Mirevo.App.Tests.Account;

public sealed class OlderSettingsTests : ScreenTest
{
    [Fact]
    public void Support_mails_name_the_stored_address_with_its_plus_sign_intact()
    {
        var mail = Spawn(new OpenMail { SupportAddress = "help@example.com" });
        mail.ForgotPassword();
        // No user is registered yet, so the address is left blank between "account" and the full
        // stop.
        Assert.EndsWith("the%20account%20.", Phone.Sheets.Require<LinkSheet>().Url);

        Phone.Sheets.Top!.Dismiss();
        UserData.Registry(new User { _id = "1", email = "a+b@example.com" });
        mail.DeleteAccount();
        // The plus must become %2B, because a bare plus can be read back as a space.
        Assert.Equal(
            "mailto:help@example.com?subject=Delete%20my%20account"
                + "&body=Please%20delete%20the%20account%20a%2Bb%40example.com.",
            Phone.Sheets.Require<LinkSheet>().Url
        );
    }

    [Fact]
    public void A_preset_button_puts_its_picture_into_the_target()
    {
        var preset = new PresetProfilePic { Target = new Image(), Picture = new Texture(1, 1) };
        Put(Kit.Button("Preset", null).With(preset));

        Tap("Preset");
        Assert.Same(preset.Picture, preset.Target.Texture);
    }

    [Fact]
    public void The_older_editor_uploads_its_fixed_square_and_hides_only_when_confirmed()
    {
        App.Run.Provide<IFrameGrabber>(new BlankFrames());
        var cropper = new PictureCropper();
        var panel = Put(Kit.Picture().With(cropper).Hidden()).Object;
        var editor = Spawn(
            new ProfilePhoto
            {
                menuProfilePhoto = panel,
                cropper = cropper,
                BaseUrl = "https://www.mirevo.localhost/form",
            }
        );
        using var answers = Phone.Network.Answer("mirevo.localhost", "");

        editor.BotaoProfilePhoto();
        Phone.Sheets.Require<PicturePicker>().Dismiss();
        // With the picker dismissed and nothing captured there is no picture, so no request may go
        // out.
        editor.UploadImage();
        Assert.Empty(Phone.Network.Sent);

        editor.CaptureScreen();
        // Capturing takes some frames, so the upload has to wait for it.
        App.Seconds(0.3);
        editor.UploadImage();
        var form = Phone.Network.Sent[^1];
        Assert.EndsWith("/form?user=10", form.Url);
        Assert.Equal(512, Texture.Decode(form.Form!.Bytes)!.Width);
        // UploadImage on its own leaves the panel open; BotaoUploadPhoto below sends again and
        // also closes it.
        Assert.True(panel.IsActive);

        editor.BotaoUploadPhoto();
        App.Seconds(0.3);
        Assert.False(panel.IsActive);
        Assert.Equal(2, Phone.Network.Sent.Count(request => request.Url.Contains("/profile/picture/")));
    }

    sealed class BlankFrames : IFrameGrabber
    {
        public Texture Capture(Run run, int width, int height) => new(width, height);
    }
}
