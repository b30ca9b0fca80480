namespace Mirevo.Journeys.Social;

public sealed class HomeJourneys : Journey
{
    [Fact]
    public void Tapping_a_head_opens_its_Vell()
    {
        var phone = World.Phone().SignedIn();
        phone.WaitFor("Vell").Wait(3).Screenshot("home-start");
        phone.Tap("Vell by noacampos").WaitFor("@noacampos").Wait(3).Screenshot("home-vell");
        phone.Tap("Studio").Wait(2).Screenshot("home-studio");
    }
}
