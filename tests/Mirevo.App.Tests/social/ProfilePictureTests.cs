/*
 * Tests how a profile picture element loads a user's picture from the server and shares it through
 * a static pool. The tests set a user, let time pass for the request, and then look at the
 * requests sent, the picture shown and the pool.
 */
namespace Mirevo.App.Tests.Social;

public sealed class ProfilePictureTests() : ScreenTest(withServer: true)
{
    [Fact]
    public void A_missing_picture_is_asked_for_once_by_an_encoded_id_and_only_while_the_element_shows()
    {
        // The id holds path and query characters, which would change the address if they were not
        // encoded.
        const string Id = "../a?b";
        var hidden = Put(ProfilePictureTemplate.Create(120, out var first).Hidden());
        Put(ProfilePictureTemplate.Create(120, out var second));

        first.SetUser(Id);
        App.Seconds(0.2);
        Assert.Empty(Phone.Network.Sent);
        hidden.Object.IsActive = true;
        App.Seconds(0.2);
        second.SetUser(Id);

        Assert.EndsWith("/user/pictures/..%2Fa%3Fb", Assert.Single(Phone.Network.Sent).Url);
        // A missing picture is pooled as the silhouette, and this entry is what spares the second
        // element a request.
        Assert.Same(Shapes.Silhouette, ProfilePicture.PicturePool.Find(Id));
        Assert.False(first.LoadingIndicator!.Object.IsActive);
    }

    [Fact]
    public void A_late_answer_does_not_replace_the_next_users_picture()
    {
        var portrait = new Picture(new Texture(1, 1));
        Put(ProfilePictureTemplate.Create(120, out var element));

        element.SetUser("slow");
        // The new picture is set while the first request is still running, so its answer must be
        // dropped and not pooled.
        element.SetImage("next", portrait);
        App.Seconds(0.2);

        Assert.Same(portrait, element.Image.Sprite);
        Assert.Equal(["next"], ProfilePicture.PicturePool.Users);
    }

    [Fact]
    public void An_answer_that_is_no_picture_is_given_up_on_and_not_pooled()
    {
        using var garbage = Phone.Network.Answer("/pictures/", "not a picture");
        Put(ProfilePictureTemplate.Create(120, out var element));

        element.SetUser("someone");
        // The element still shows its loading sign after 4.5 seconds and has given up by 5.5.
        App.Seconds(4.5);
        Assert.True(element.LoadingIndicator!.Object.IsActive);
        App.Seconds(1);

        Assert.False(element.LoadingIndicator.Object.IsActive);
        Assert.Empty(ProfilePicture.PicturePool.Users);
    }
}
