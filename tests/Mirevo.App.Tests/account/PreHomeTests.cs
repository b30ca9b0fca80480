/*
 * Sets the download counters, the tutorial flag and the user's parts, then shows the waiting
 * screen and reads its text, bar and release flag. A second test keeps the download at zero so
 * that the screen goes on waiting while its placeholders take turns.
 */
namespace Mirevo.App.Tests.Account;

public sealed class PreHomeTests : ScreenTest
{
    /// <summary>
    /// Release needs more than 100 parts: 100/100 is complete yet held back, 101/101 goes on. An
    /// empty total gives a fill of 0 instead of a division by zero, and 121/120 is capped at 1. The
    /// last two rows each lack one other condition.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, true, "0/0", 0f, false)]
    [InlineData(37, 120, true, true, "37/120", 37 / 120f, false)]
    [InlineData(100, 100, true, true, "100/100", 1f, false)]
    [InlineData(101, 101, true, true, "101/101", 1f, true)]
    [InlineData(121, 120, true, true, "121/120", 1f, true)]
    [InlineData(150, 150, false, true, "150/150", 1f, false)]
    [InlineData(150, 150, true, false, "150/150", 1f, false)]
    public void Home_waits_for_more_than_a_hundred_parts_all_ready_the_gestures_and_the_users_look(
        int ready,
        int total,
        bool sawGestures,
        bool hasLook,
        string counter,
        float fill,
        bool isReleased
    )
    {
        PrefsManager.sawTripleActionTutorial = sawGestures;
        AvatarServices.CreateFor(Hub);
        // A look counts as present when the default avatar has at least one part.
        Hub.CustomizableAvatar.DefaultAvatarInstance.parts = hasLook ? [new() { PartId = "hair" }] : [];
        (Hub.totalPecasProntas, Hub.totalPecasParaDonwload) = (ready, total);
        var screen = PreHomeTemplate.Create().Instantiate();
        screen.Show();
        App.Seconds(0.5);

        Assert.Equal(
            (counter, fill, isReleased),
            (screen.textoDownload.Text, screen.imageBarraDownload.FillAmount, screen.tudoPronto)
        );
    }

    [Fact]
    public void Each_placeholder_in_turn_says_the_next_of_three_waiting_messages()
    {
        PrefsManager.sawTripleActionTutorial = true;
        AvatarServices.CreateFor(Hub);
        (Hub.totalPecasProntas, Hub.totalPecasParaDonwload) = (0, 120);
        PreHomeTemplate.Create().Instantiate().Show();
        string Said()
        {
            App.Seconds(20);
            // Exactly one placeholder may exist at each sample, so the previous one must be gone
            // by then.
            var placeholder = Assert.Single(Find.All<FakeAvatar>());
            Assert.True(placeholder.balao3d.IsActive);
            return placeholder.textoBalao3d.Text;
        }

        // The calls run in order, 20 seconds apart, and the fourth wraps round to the first
        // message.
        Assert.Equal(
            ["Getting dressed...", "Where's my other shoe?", "Nearly ready, I promise!", "Getting dressed..."],
            [Said(), Said(), Said(), Said()]
        );
    }
}
