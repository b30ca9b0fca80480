/*
 * Checks that password hashing is limited to a share of the cores and that its queue is fair
 * between accounts. Held occupies the hashing, so sign-ins pile up in a known order before one is
 * let through.
 */
namespace Mirevo.Server.Tests.Accounts;

public sealed class HashingTests : ServerTest
{
    [Fact]
    public void A_quarter_of_the_cores_at_most_hash_passwords_at_once()
    {
        using var held = Held.Hashing(Server);

        // Integer division gives 0 below four cores, so Max lifts the limit to 1; 16 cores allow
        // 4.
        Assert.InRange(held.HashingTaken, 1, Math.Max(1, Environment.ProcessorCount / 4));
    }

    [Fact]
    public async Task One_account_signing_in_again_and_again_delays_another_by_a_hash_or_two()
    {
        const int Flood = 10;
        await Server.SignUpAsync("cyd", password: "cyd's secret");
        await Server.SignUpAsync("dee", password: "dee's secret");
        using var held = Held.Hashing(Server);

        // The wait is set up before the requests start, and awaited before the bystander joins, so
        // that all ten are ahead of it.
        var flooding = held.Queued(Flood);
        var flood = Enumerable.Range(0, Flood).Select(_ => SignIn("cyd", "cyd's secret")).ToList();
        await flooding;
        var waiting = held.Queued(1);
        var bystander = SignIn("dee", "dee's secret");
        await waiting;
        held.LetOneHash();

        await bystander.Ok();
        // One hash at a time: the flood's first, the bystander's, and then perhaps the flood's second.
        Assert.InRange(flood.Count(signIn => signIn.IsCompleted), 0, 2);
        foreach (var signIn in flood)
            await signIn.Ok();
    }

    Task<Reply> SignIn(string nickname, string password) =>
        Anonymous.Post("sessions/login", new { email = $"{nickname}@example.org", password });
}
