namespace Mirevo.Server.Tests.Phone;

public sealed class PhoneRouteTests : ServerTest
{
    [Fact]
    public async Task The_phones_own_routes_answer_only_a_phone_that_holds_the_data_folders_key()
    {
        // The mail that a stranger would read holds the code that takes Ana's account.
        await Anonymous.Get("sessions/user/ana%40example.org/recover/password").Ok();
        await using var elsewhere = await TestServer.StartAsync();
        var key = Phone.PhoneKey;
        Client[] strangers =
        [
            Anonymous,
            Ana,
            Anonymous with
            {
                PhoneKey = elsewhere.Phone.PhoneKey,
            },
            Anonymous with
            {
                PhoneKey = key[..^1] + (key[^1] == '0' ? '1' : '0'),
            },
            Anonymous with
            {
                PhoneKey = key[..^1],
            },
            Anonymous with
            {
                PhoneKey = key + key,
            },
        ];
        (string Method, string Address)[] phonesOwn =
        [
            ("GET", "phone/mail"),
            ("GET", "staging-phone/mail"),
            ("GET", "phone/sign-in/social"),
            ("GET", "phone/sign-in/apple"),
            ("POST", "phone/push/ana/take"),
        ];

        foreach (var (method, address) in phonesOwn)
        {
            foreach (var stranger in strangers)
                await Send(stranger, method, address).Refused(401);
            await Send(Phone, method, address).Ok();
        }
        Assert.Equal(["ana@example.org"], (await Phone.Get("phone/mail").Ok("mail")).Each("to"));
    }

    static Task<Reply> Send(Client client, string method, string address) =>
        method == "GET" ? client.Get(address) : client.Post(address);
}
