/*
 * Follows profile pictures from the picker through cropping and upload to the screens that show
 * them, and checks how they recover from failed downloads. Pick answers the open picker with a
 * two-coloured square, so position and orientation can be read from single pixels. The lookup
 * helpers search the live objects and therefore run inside the phone's Read or WaitUntil. Download
 * tests compare what is shown and, where a repeat matters, the number of requests before and after
 * a screen is shown again.
 */
using SkiaSharp;

namespace Mirevo.Journeys.Account;

public sealed class PictureJourneys : Journey
{
    const string Confirm = "Use this picture";

    static readonly Vector2 Middle = new(540, 960);
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void A_dragged_and_pinched_picture_reaches_another_phone_upright_and_without_its_frame()
    {
        var phone = World.Phone().SignedIn().AtHome().Tap("Menu").Tap("Edit account").Tap("Change picture");
        // Dismissing the picker leaves the cropper without a picture, and its confirm button must
        // then take no tap.
        phone.Frames(2).Handset.Sheets.Require<PicturePicker>().Dismiss();
        phone.Wait(0.5).Screenshot("picture-empty");
        Assert.False(phone.Read(() => new Glance(Run.Current).Matching(Confirm).First().TakesTap()));

        Pick(phone.TapAt(Middle));
        phone.Pinch(Middle, spread: 1);
        Assert.Equal(1, Scale(), tolerance: 0.001);
        // The scale stops at 0.1 instead of falling to 0.02. The next pinches multiply from there:
        // 0.1 × 3 × 3 × 2 = 1.8.
        phone.Pinch(Middle, spread: 0.02f);
        Assert.Equal(0.1, Scale(), tolerance: 0.001);
        phone.Pinch(Middle, spread: 3).Pinch(Middle, spread: 3).Pinch(Middle, spread: 2);
        Assert.Equal(1.8, Scale(), tolerance: 0.001);

        // The picture has followed the first finger of each pinch. A brisk drag is no tap.
        var offCentre = phone.Read(() => Find.First<PictureCropper>()!.Transform.Position.AsVector2()) - Middle;
        // The first drag cancels the drift and puts the picture's centre 100 above the middle; the
        // second adds 24, making 124.
        phone.Drag(Middle, new Vector2(0, 100) - offCentre, restSeconds: 0.05).Drag(Middle, new Vector2(0, 24), 0.05);
        // A tap at this point opens the picker, so an open sheet would mean that a drag was taken
        // for a tap.
        Assert.Null(phone.Handset.Sheets.Top);
        phone.Screenshot("picture").Tap(Confirm).WaitFor("First name").Wait(0.5);
        Assert.All(phone.Read(OwnPictures), shown => Assert.Equal(648, shown?.Width));

        var other = World.Phone().SignedIn("mango_moon").AtHome().VisitProfile("pixel_pip").Wait(0.5);
        var id = phone.UserId;
        var seen = other.Read(() => ((Picture)ProfilePicture.PicturePool.Find(id)!).Texture);
        Assert.Equal((648, 648), (seen.Width, seen.Height));
        // Pixel rows count from the bottom. The crop is 648 high, so its middle is 324 and the
        // colours meet at 324 + 124 = 448: row 460 must be red and row 436 blue. The corners show
        // that no frame was included.
        Assert.Equal(
            [Red, Red, Red],
            new[] { seen.GetPixel(0, 647), seen.GetPixel(647, 647), seen.GetPixel(324, 460) }
        );
        Assert.Equal([Blue, Blue, Blue], new[] { seen.GetPixel(0, 0), seen.GetPixel(647, 0), seen.GetPixel(324, 436) });
        // After a restart the picture has to come from the server, at the same size.
        Assert.Equal(648, phone.Open().AtHome().Read(OwnPictures).Single()?.Width);

        float Scale() => phone.Read(() => Find.First<PictureCropper>()!.Transform.LocalScale.X);
    }

    [Fact]
    public void A_failed_upload_says_so_and_brings_the_old_picture_back()
    {
        var phone = World.Phone().SignedInAsHost().AtHome().Tap("Profile").WaitFor("@alexrivera");
        var old = phone.Read(OwnPictures)[0];
        Pick(phone.Tap("Profile picture", beside: "Back"));
        // Closing the cropper drops the choice without sending anything.
        phone.Tap("Close").WaitForNo(Confirm);
        Assert.Equal(0, phone.RequestsTo("/profile/picture/"));

        Pick(phone.Tap("Profile picture", beside: "Back"));

        using (phone.Handset.Network.Fail("/profile/picture/"))
            phone.Tap(Confirm).WaitFor("We couldn't upload your picture. Please try again.").Tap("OK");
        // The same texture object must be back wherever the user's own picture is shown.
        Assert.All(phone.Read(OwnPictures), shown => Assert.Same(old, shown));
        // The picked picture's mesh must not stay behind after the failure.
        Assert.Empty(phone.Read(() => Find.All<MeshRenderer>().FindAll(mesh => mesh.Object.Name == "Picked picture")));
    }

    [Fact]
    public void A_picture_that_failed_to_download_comes_at_its_next_show_and_a_missing_one_is_not_asked_again()
    {
        var phone = World.Phone().SignedIn().AtHome();
        var (alex, newcomer) = (phone.Account("alexrivera")._id, phone.UserId);
        // The cut covers just the first visit, so the second search runs with a working network.
        using (phone.Handset.Network.Cut("/user/pictures/"))
            phone.SearchFor("alexrivera").WaitFor("@alexrivera").Wait(1);
        Assert.True(phone.Read(() => ShowsPlaceholder(alex)));

        phone.Tap("Back").WaitFor("Create").SearchFor("alexrivera").WaitFor("@alexrivera");
        phone.WaitUntil(() => PictureOf(alex) is Picture);

        var own = $"/user/pictures/{newcomer}";
        // This user has no picture. The count is taken after one visit to the profile and must not
        // grow on the second.
        var asked = phone.Tap("Back").WaitFor("Create").Tap("Profile").WaitFor("Vells").Wait(1).RequestsTo(own);
        phone.Tap("Back").WaitFor("Create").Tap("Profile").WaitFor("Vells").Wait(1);
        Assert.True(phone.Read(() => ShowsPlaceholder(newcomer)));
        Assert.Equal(asked, phone.RequestsTo(own));
    }

    [Fact]
    public void A_picture_that_failed_to_download_on_a_screen_that_stays_enabled_comes_when_the_screen_shows_again()
    {
        var phone = World.Phone();
        // The network is cut while the home screen first loads its picture. Going to the profile
        // and back must be enough to ask again.
        using (phone.Handset.Network.Cut("/user/pictures/"))
            phone.SignedInAsHost().AtHome().Wait(1);
        Assert.True(phone.Read(() => HomeCorner().Image.Sprite == HomeCorner().NoAvatarImage));

        phone.Tap("Profile").WaitFor("@alexrivera").Tap("Back").WaitFor("Create");
        phone.WaitUntil(() => HomeCorner().Image.Sprite is Picture);
    }

    [Fact]
    public void A_picture_that_the_pool_let_go_stays_on_screen_and_is_downloaded_again_where_it_shows_next()
    {
        var phone = World.Phone().SignedIn().AtHome();
        var alex = phone.Account("alexrivera")._id;
        var route = $"/user/pictures/{alex}";
        phone.SearchFor("alexrivera").WaitFor("@alexrivera").WaitUntil(() => PictureOf(alex) is Picture);
        var (shown, asked) = (phone.Read(() => PictureOf(alex)), phone.RequestsTo(route));

        // A picture over the pool's usual size pushes the others out. The sprite on screen must
        // stay and cause no request until it is shown anew.
        phone.Do(() => ProfilePicture.PicturePool.Keep("somebody else", LargerThanThePool()));
        Assert.Same(shown, phone.Wait(1).Read(() => PictureOf(alex)));
        Assert.Equal(asked, phone.RequestsTo(route));

        phone.Tap("Back").WaitFor("Create").SearchFor("alexrivera").WaitFor("@alexrivera");
        // The texture must be another one, since the old sprite would satisfy a check of the type
        // alone.
        phone.WaitUntil(() => PictureOf(alex) is Picture { Texture: var again } && again != ((Picture)shown!).Texture);
        Assert.Equal(asked + 1, phone.RequestsTo(route));
    }

    static Picture LargerThanThePool()
    {
        // At four bytes a pixel, rounding the root down and adding one always exceeds the limit:
        // 1000 bytes give 15 + 1 = 16, and 16 × 16 × 4 = 1024.
        var side = (int)Math.Sqrt(PicturePool.UsualBytes / 4) + 1;
        return new Picture(new Texture(side, side));
    }

    /// <summary>
    /// Single throws unless exactly one picture matches.
    /// </summary>
    static ProfilePicture HomeCorner() =>
        Find.All<ProfilePicture>()
            .Single(picture => picture.SetCurrentUserOnStart && picture.GetInParents<HomeScreen>() is not null);

    /// <summary>
    /// Null means either that no object shows this user or that the one found has no sprite.
    /// </summary>
    static Sprite? PictureOf(string user) =>
        Find.All<ProfilePicture>().Find(picture => picture.currentUserId == user)?.Image.Sprite;

    /// <summary>
    /// False when no object shows this user, so a missing picture does not pass for a placeholder.
    /// </summary>
    static bool ShowsPlaceholder(string user) =>
        Find.All<ProfilePicture>().Find(picture => picture.currentUserId == user) is { } shown
        && shown.Image.Sprite == shown.NoAvatarImage;

    /// <summary>
    /// Pictures without a texture stay in the list as null, so a check over the list notices them.
    /// </summary>
    static List<Texture?> OwnPictures() =>
        [
            .. Find.All<ProfilePicture>()
                .Where(picture => picture.currentUserId == UserData.GetUserID())
                .Select(picture => picture.Image.Texture),
        ];

    /// <summary>Answers the gallery with a square whose upper half is red and whose lower half is blue.</summary>
    static void Pick(TestPhone phone)
    {
        var halves = Texture.Draw(
            600,
            600,
            canvas =>
            {
                canvas.Clear(SKColors.Red);
                // Clear fills just the clipped area. Skia counts y downwards, so 300 to 600 is the
                // lower half.
                canvas.ClipRect(new SKRect(0, 300, 600, 600));
                canvas.Clear(SKColors.Blue);
            }
        );
        // The file goes into the phone's own temporary folder, and its path is what the picker
        // returns.
        var path = Path.Combine(phone.Read(() => Device.Info.TemporaryPath), "halves.png");
        File.WriteAllBytes(path, halves.EncodePng());
        phone.Frames(2).Handset.Sheets.Require<PicturePicker>().Pick(path);
        phone.Wait(0.5);
    }
}
