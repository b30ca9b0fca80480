/*
 * Checks that the routes meant for the phone itself, such as its mailbox and its pushes, answer a
 * client holding the server's PhoneKey and refuse others with 401. The first test tries a set of
 * wrong or missing keys on each route and then the right one; the second sends a mail through the
 * mailbox and reads it back. Being signed in as a user does not help, which is why Ana is among
 * the strangers.
 */
namespace Mirevo.Server.Tests.Phone;

public sealed class PhoneRouteTests : ServerTest
{
    [Fact]
    public async Task The_phones_own_routes_answer_only_a_phone_that_holds_the_data_folders_key()
    {
        // The mail that a stranger would read holds the code that takes Ana's account.
        await Anonymous.Get("sessions/user/ana%40example.org/recover/password").Ok();
        await using var elsewhere = await TestServer.StartAsync();
        // The variants below are one character off, one short and doubled. The last character
        // becomes 0, or 1 if it was 0 already, so the changed key is sure to differ.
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
            // The right key is tried on the same address after the refusals, which shows that they
            // came from the key and not from a wrong route.
            await Send(Phone, method, address).Ok();
        }
        // The mail is still listed after the reads in the loop, so reading the mailbox does not
        // empty it, unlike taking pushes.
        Assert.Equal(["ana@example.org"], (await Phone.Get("phone/mail").Ok("mail")).Each("to"));
    }

    [Fact]
    public async Task A_mail_that_the_phone_sends_is_listed_with_the_rest_and_nobody_else_sends_one()
    {
        var letter = new
        {
            to = "support@example.org",
            subject = "Delete my account",
            body = "Please delete it:\nID: 1",
        };
        await Ana.Post("phone/mail", letter).Refused(401);
        await Anonymous.Post("phone/mail", letter).Refused(401);
        await Phone.Post("phone/mail", letter).Ok();
        // The same letter with a body of 10,001 characters is over the length limit, so the valid
        // key alone is not enough.
        await Phone.Post("phone/mail", letter with { body = new string('x', 10_001) }).Refused(422);

        var mail = (await Phone.Get("phone/mail").Ok("mail"))[0]!;
        Assert.Equal(
            ("support@example.org", "Delete my account", "Please delete it:\nID: 1"),
            ($"{mail["to"]}", $"{mail["subject"]}", $"{mail["body"]}")
        );
    }

    /// <summary>
    /// A method other than GET is sent as a POST without a body.
    /// </summary>
    static Task<Reply> Send(Client client, string method, string address) =>
        method == "GET" ? client.Get(address) : client.Post(address);
}
