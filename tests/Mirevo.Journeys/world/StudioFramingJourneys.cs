/*
 * Walks to each screen that shows the avatar and measures it there. The journeys differ only in
 * their route, the expected camera distance and the names of the controls above and below;
 * AssertFramed does all the checking.
 */
namespace Mirevo.Journeys.World;

/// <summary>On every screen the avatar and its bubble fit between the controls above and below them.</summary>
public class StudioFramingJourneys : Journey
{
    [Fact]
    public void The_editor_has_room_for_the_longest_text()
    {
        var phone = World.Phone().SignedIn().AtHome().Tap("Create").Tap("Studio").Tap("TextTab");

        // Six repeats of 29 characters give a bubble text of 174.
        phone.Fill("Bubble", string.Concat(Enumerable.Repeat("Picnic at noon, all welcome! ", 6))).Tap("Clothes");

        AssertFramed(phone, "studio-editor", cameraDistance: 9, above: "Studio", below: "Sheet");
    }

    [Fact]
    public void Both_profiles_leave_the_bubble_under_their_headers()
    {
        var phone = World.Phone().SignedInAsHost().AtHome();

        AssertFramed(phone.Tap("Profile"), "studio-profile", cameraDistance: 10, above: "Top sheet", below: "Vell");
        phone.Tap("Back").VisitProfile("danimoreira");
        AssertFramed(phone, "studio-friend", cameraDistance: 11, above: "Top sheet", below: "Vell");
    }

    [Fact]
    public void A_message_stands_between_the_two_strips()
    {
        var phone = World.Phone().SignedInAsHost().AtHome().Tap("Messages");

        AssertFramed(phone, "studio-messages", cameraDistance: 12, above: "Top sheet", below: "Message");
    }

    /// <summary>
    /// Y grows upwards here: the bubble must start between 0 and 80 above the head and end below
    /// the upper control, and the feet must stay above the lower one. The camera looks from
    /// negative Z, hence the minus sign.
    /// </summary>
    static void AssertFramed(TestPhone phone, string picture, float cameraDistance, string above, string below)
    {
        var avatar = ShownAvatar.On(phone.WaitFor("Bubble"));
        var bubble = phone.Screenshot(picture).AreaOf("Bubble");

        Assert.Equal(
            -cameraDistance,
            phone.Read(() => Find.First<ARTouchesControl>()!.cameraUsar!.Transform.LocalPosition.Z)
        );
        Assert.InRange(bubble.Min.Y, avatar.Head.Y, avatar.Head.Y + 80);
        Assert.InRange(bubble.Max.Y, 0, phone.AreaOf(above).Min.Y);
        Assert.InRange(avatar.Feet.Y, phone.AreaOf(below).Max.Y, 1920);
    }
}
