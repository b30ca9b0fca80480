using System.Text;
using static Quillon.Webservice.Models.Notification;

namespace Mirevo.App.Tests.WebServices;

public sealed class ModelTests : WebTest
{
    [Fact]
    public void Reading_ignores_unknown_keys_and_case_twins_and_keeps_defaults_for_nulls()
    {
        var spot = Read<Spot>(
            """
            { "_id": "7", "Text": "wrong case", "extra": [1], "scope": null, "distance": null, "comments": null,
              "CreatedAt": 1, "created_at": "2020-05-31 17:04:09", "reacts": [null, { "reactType": 3 }] }
            """
        );

        Assert.Equal(["7", "", "public"], [spot._id, spot.text, spot.scope]);
        Assert.Empty(spot.comments);
        Assert.Equal(ReactType.Scared, spot.reacts.Single().reactType);
        Assert.Equal(new DateTime(2020, 5, 31, 17, 4, 9), spot.CreatedAt);
    }

    [Fact]
    public void The_envelopes_that_no_route_answers_with_know_their_payloads_key()
    {
        Assert.True(Read<BoolResponse>("""{ "response": true }""").GetData());
        Assert.Equal("ok", Read<StringResponse>("""{ "response": "ok" }""").GetData());
        Assert.Equal([1, 2], Read<ImageResponse>("""{ "image": "AQI=" }""").GetData());
        Assert.Equal("Park", Read<PlacesNewResponse>("""{ "places": { "name": "Park" } }""").GetData()?.name);
        Assert.Single(Read<PagedResultArrayResponse>("""{ "pageResult": [{}] }""").GetData());
        Assert.Single(Read<GameArrayResponse>("""{ "games": [{}] }""").GetData());
    }

    [Fact]
    public void Every_record_with_dates_reads_each_from_its_own_key()
    {
        var json = """{ "created_at": "2020-01-02 03:04:05", "updated_at": "2021-06-07 08:09:10" }"""u8.ToArray();
        var dated = typeof(Spot)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.GetProperty("UpdatedAt") is not null)
            .ToList();

        Assert.Contains(typeof(PartDefinition), dated);
        Assert.All(
            dated,
            type =>
            {
                dynamic record = WireJson.Read(json, type)!;
                Assert.Equal((2020, 2021), ((int)record.CreatedAt.Year, (int)record.UpdatedAt.Year));
            }
        );
    }

    [Fact]
    public void An_envelope_prints_its_common_keys_first_and_no_property()
    {
        var envelope = new NotificationResponse { code = 200 };

        Assert.Equal(
            "{\n  \"status\": \"\",\n  \"code\": 200,\n  \"errors\": [],\n  \"notification\": null\n}",
            envelope.ToString()
        );
        Assert.DoesNotContain("CreatedAt", new Notification().ToString());
    }

    [Fact]
    public void Records_are_equal_by_id_and_a_live_position_is_no_vell()
    {
        HashSet<JSONObj> records =
        [
            new Spot { _id = "1", text = "old" },
            new Spot { _id = "1", text = "new" },
            new Spot { _id = "2" },
            new Followme { _id = "1" },
            new User { _id = "1" },
            new UserPost { _id = "1" },
            new Follower { _id = "1" },
            new Follower { _id = "1", accepted = true },
        ];

        Assert.Equal(
            // A registration is a body, not the user that it makes.
            [typeof(Spot), typeof(Spot), typeof(Followme), typeof(User), typeof(UserPost), typeof(Follower)],
            records.Select(record => record.GetType())
        );
    }

    [Theory]
    [InlineData("react", NotificationType.React)]
    [InlineData("message", NotificationType.Message)]
    [InlineData("React", NotificationType.Unknown)]
    [InlineData("", NotificationType.Unknown)]
    public void A_notifications_type_is_its_exact_word(string word, NotificationType type) =>
        Assert.Equal((type, type), (new Notification { type = word }.Type, new NotificationBrief { type = word }.Type));

    [Theory]
    [InlineData("route=Old street_number=5 route=Main sublocality_level_1=Centro", -1, "Main, 5 - Centro")]
    [InlineData("route=Main street_number=5", 4, "Main")]
    [InlineData("route=Main", 0, "")]
    [InlineData("street_number=5", 50, ", 5")]
    public void An_address_is_street_number_and_district(string components, int limit, string expected)
    {
        var parts = components.Split(' ').Select(component => component.Split('='));
        var address = new MapsInfo
        {
            address_components =
            [
                .. parts.Select(part => new MapsAdressComponentsInfo
                {
                    types = ["political", part[0]],
                    short_name = part[1],
                }),
            ],
        };

        Assert.Equal(expected, address.FormattedAddress(limit));
    }

    [Fact]
    public void The_scrambler_round_trips_any_units_under_a_key_that_makes_lone_surrogates()
    {
        Assert.Equal("iAI=", EncryptorDecryptor.Encrypt("A"));

        ServiceSettings.Current = new ServiceSettings { ScramblerKey = 0x7_D800 };
        const string Text = "Olá 世界 🎉";
        Assert.Equal(Text, EncryptorDecryptor.Decrypt(EncryptorDecryptor.Encrypt(Text)));
    }

    [Theory]
    [InlineData("test")]
    [InlineData("Welcome")]
    [InlineData("iAKI Ag==")]
    [InlineData("Hi!?")]
    public void A_text_that_cannot_be_scrambled_stays(string text) =>
        Assert.Equal(
            text,
            new SpotResponse { spot = new() { text = text } }
                .GetData()!
                .text
        );

    [Fact]
    public void A_users_email_decides_whether_the_name_is_unscrambled()
    {
        var scrambled = new UserPost { email = "a@b.c", name = "Ana" };
        scrambled.Encrypt();
        var plain = new User { email = "a@b.c", name = scrambled.name };

        Assert.Equal(
            scrambled.name,
            new UserResponse { user = plain }
                .GetData()!
                .name
        );
        Assert.Equal(
            "Ana",
            new UserResponse
            {
                user = new User { email = scrambled.email, name = scrambled.name },
            }
                .GetData()!
                .name
        );
    }

    [Fact]
    public void The_scrambling_hooks_change_only_their_fields()
    {
        (JSONObj Body, int Scrambled)[] cases =
        [
            (new Spot { text = "A", place_name = "A" }, 1),
            (new SpotPost { text = "A", place_name = "A" }, 1),
            (new CommentPost { comments = [new() { comment = "A", text = "A" }, new() { comment = "A" }] }, 2),
            (
                new ChangePasswordPost
                {
                    password = "A",
                    repeatNewPassword = "A",
                    code = "A",
                },
                2
            ),
            (
                new UserPost
                {
                    email = "A",
                    name = "A",
                    birthdate = "A",
                    nickname = "A",
                },
                3
            ),
            (new UserPostRegister { name = "A", email = "A" }, 1),
        ];
        foreach (var (body, scrambled) in cases)
        {
            body.Encrypt();
            Assert.Equal(scrambled, body.ToString().AsSpan().Count("iAI="));
        }
    }

    static T Read<T>(string json)
        where T : class => WireJson.Read<T>(Encoding.UTF8.GetBytes(json))!;
}
