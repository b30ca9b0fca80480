/*
 * Drives the people search on a test phone and checks what the screen shows as well as how many
 * search requests went out. Each journey signs in a phone, opens the search from home or from the
 * share screen, and refills the same field for each further text. The request counts are running
 * totals, so a later assertion includes the earlier searches.
 */
namespace Mirevo.Journeys.Social;

public sealed class SearchJourneys : Journey
{
    const string Searches = "search=name:";

    [Fact]
    public void Search_waits_for_three_letters_and_shows_only_the_answer_to_the_latest_text()
    {
        var phone = World.Phone().SignedIn().AtHome().SearchFor("ri").Wait(0.5).Screenshot("search-start");
        Assert.Equal(0, phone.RequestsTo(Searches));

        // Three texts are long enough to search, "riv", "rive" and "rivez", yet the total must be
        // 2: while answers are held back, one of them gets no request of its own.
        using (phone.Handset.Network.Delay(Searches, 1))
            phone.Type("v").Type("e").Type("z").WaitFor("We found nobody by that name.");
        Assert.Equal(2, phone.RequestsTo(Searches));

        phone.Fill("search_hint", "pixel").WaitFor("Pip Pixel");
        Assert.False(phone.Sees("Follow"));

        using (phone.Handset.Network.Cut(Searches))
            phone.Fill("search_hint", "luca").DismissOfflinePopup();
        Assert.False(phone.Sees("Spinner"));
        // "eir" stands in the middle of "Moreira", so a match need not begin a word.
        phone.Fill("search_hint", "eir").WaitFor("Dani Moreira").Wait(1).Screenshot("search-results");
    }

    [Fact]
    public void Search_from_the_share_screen_only_offers_to_follow()
    {
        var phone = World.Phone().SignedIn().AtHome().Tap("Vell by lucaferraz").Tap("Forward").WaitFor("Forward to: ");

        phone.SearchFor("noacampos").TapAt(phone.AreaOf("Noa Campos").Center).Wait(1).Tap("Follow").Tap("Back");

        // Her name stood in the search results too, so it proves she joined the share list only
        // once "Following" has gone.
        phone.WaitForNo("Following").WaitFor("Forward to: ").WaitFor("Noa Campos");
        phone.Tap("Find people").Fill("search_hint", "luca").WaitFor("Luca Ferraz").Tap("Back").WaitFor("Forward to: ");
    }

    [Fact]
    public void Search_finds_a_name_whether_or_not_its_accents_are_typed()
    {
        World.Phone().SignedIn("zeca", "José Conceição").AtHome();
        var phone = World.Phone().SignedIn().AtHome().SearchFor("jose conc").WaitFor("José Conceição");
        phone.Fill("search_hint", "JOSÉ CONCEIÇÃO").WaitFor("@zeca");
        phone.Fill("search_hint", "conceicao").WaitFor("José Conceição");
    }

    [Fact]
    public void Search_reaches_its_last_page()
    {
        var phone = World.Phone().SignedIn().AtHome();
        // The second argument is a count: 22 accounts, twin10 to twin31, two more than the first
        // page's 20 rows.
        foreach (var number in Enumerable.Range(10, 22))
        {
            var twin = new UserPostRegister
            {
                name = "Twin",
                nickname = $"twin{number}",
                email = Accounts.EmailOf($"twin{number}"),
                password = Accounts.Password,
                birthdate = "14/06/1999",
                gender = "0",
            };
            phone.Ask<User>((done, failed) => WebService.Instance.SessionService.Register(twin, done, failed));
        }

        phone.SearchFor("twin").WaitFor("@twin10").Wait(0.5);
        Assert.Equal(20, phone.Rows<FollowerItem>());
        phone.ScrollToEnd().ScrollToEnd().WaitFor("@twin31");
        Assert.Equal((22, 2), (phone.Rows<FollowerItem>(), phone.RequestsTo(Searches)));
    }
}
