/*
 * Simulates the app being killed at many moments of first start, sign-in and posting, and checks
 * that what is left on disk can always be started from. KillAtEachChange watches the phone's
 * files, and whenever their fingerprint changes, ReviveAfterKill starts a fresh phone from
 * World.AfterKill. At the end, one more revival must still hold the post.
 */
using static Mirevo.Journeys.GettingIn;

namespace Mirevo.Journeys.Robustness;

public sealed class KillJourneys : Journey
{
    const string Posted = "Vell by pixel_pip";

    /// <summary>
    /// Adds up over all three stages, so the final check can tell that enough moments were tried.
    /// </summary>
    int kills;

    [Fact]
    public void A_kill_at_any_moment_leaves_a_phone_that_starts_and_keeps_an_acknowledged_post()
    {
        var phone = World.Phone();
        // A second phone in the same World creates the account that the first one signs in to
        // later.
        World.Phone().WithAccount();

        phone.OpenPermitted();
        KillAtEachChange(phone, until: () => phone.Sees(Choices));
        phone.Tap("login_sign_in").SignIn(Accounts.EmailOf("pixel_pip"), Accounts.Password);
        KillAtEachChange(phone, until: () => phone.Sees(FirstSlide));

        phone
            .WithTutorialsSeen()
            .Open()
            .InEditor()
            .Write("Still here")
            .Tap("Share")
            .Tap("Public")
            .WaitFor("Public Share")
            .Wait(1)
            .Tap("Post");
        KillAtEachChange(
            phone,
            until: () => Find.All<SpotComponent>().Exists(spot => spot.SpotInfo?.text == "Still here")
        );

        using var remains = World.AfterKill();
        remains.Phone().Open().Tap(Posted).WaitFor("Still here");
        Assert.True(kills >= 5, $"Only {kills} moments were tried.");
    }

    /// <summary>A kill leaves only files behind, so two moments with the same files are the same moment.</summary>
    void KillAtEachChange(TestPhone phone, Func<bool> until)
    {
        long? stored = null;
        phone.WaitUntil(() =>
        {
            // Lets pending work finish first, so the fingerprint is not taken halfway through it.
            Assert.True(phone.Handset.WaitForWork(TimeSpan.FromMinutes(1)));
            // The old value is read before the assignment replaces it. As it starts as null, the
            // first pass always counts as a change.
            if (stored != (stored = Fingerprint(phone)))
                ReviveAfterKill();
            return until();
        });
    }

    void ReviveAfterKill()
    {
        kills++;
        using var remains = World.AfterKill();
        var revived = remains.Phone().Open();
        revived.WaitUntil(() => revived.Sees(Choices) || revived.Sees(FirstSlide) || revived.Sees(Home));
    }

    // The packs arrive a few in every frame, and a few more make no new moment.
    static long Fingerprint(TestPhone phone)
    {
        const int PacksPerMoment = 50;

        var files = new DirectoryInfo(phone.Handset.Options.Folder).GetFiles("*", SearchOption.AllDirectories);
        // Logs are left out. Packs count by whole fifties: 49 add 0 and 50 add 1.
        return files.Where(file => file.Extension is not (".log" or ".glb")).Sum(file => file.Length)
            + files.Count(file => file.Extension == ".glb") / PacksPerMoment;
    }
}
