/*
 * Tests the catalogue's rules on a small hand-written catalogue instead of the real one. The
 * constructor registers an answer for each of the three lists, and nothing is requested until a
 * test calls UpdateList, directly or through Load. Load waits for the lists and hands over the
 * PartAssetLoader, which is then asked for variants, offered parts and defaults. One test makes a
 * list fail first, and the last reads a manifest by itself.
 */
namespace Mirevo.App.Tests.Avatars;

public sealed class CatalogueTests : AppTest
{
    /// <summary>
    /// Hats comes first but has the highest index, and Hair ties with Eyes, so the expected order
    /// needs a sort by index that keeps ties as received.
    /// </summary>
    const string Categories = """
        [
          { "categoryID": "Hats", "index": 2, "tags": [{ "_id": "caps" }] },
          { "categoryID": "Hair", "index": 1, "tags": [{ "_id": "short" }, { "_id": "long" }] },
          { "categoryID": "Eyes", "index": 1 }
        ]
        """;

    /// <summary>
    /// Bob and Bob.Flat name each other for Hats, Bun names a variant that does not exist, and Nose
    /// is a subpart with a group label of its own.
    /// </summary>
    const string Parts = """
        [
          { "addressableID": "Bob", "categoryID": "Hair", "addressableGroupLabel": "hair", "isDefaultInCategory": true,
            "tags": [{ "_id": "short" }], "models": [{ "partId": "Bob.Flat", "categoryThatActivesIt": "Hats" }] },
          { "addressableID": "Bob.Flat", "categoryID": "Hair", "addressableGroupLabel": "hair", "isPartVariant": true,
            "models": [{ "partId": "Bob", "categoryThatActivesIt": "Hats" }] },
          { "addressableID": "Bun", "categoryID": "Hair", "addressableGroupLabel": "hair",
            "models": [{ "partId": "Missing", "categoryThatActivesIt": "Hats" }] },
          { "addressableID": "Clothes.2.8.2.5.Shark", "categoryID": "Clothes", "addressableGroupLabel": "tops",
            "models": [{ "partId": "Hood", "categoryThatActivesIt": "Clothes" }] },
          { "addressableID": "Hood", "categoryID": "Clothes", "addressableGroupLabel": "tops", "isPartVariant": true },
          { "addressableID": "Nose", "categoryID": "Nose", "addressableGroupLabel": "noses", "isSubpart": true }
        ]
        """;

    readonly ReferenceProvider hub = new();

    public CatalogueTests()
    {
        AvatarServices.CreateFor(hub).With(hub).Spawn();
        Phone.Network.Answer(
            "/categories/get/all",
            $$"""{ "status": "success", "code": 200, "categories": {{Categories}} }"""
        );
        Phone.Network.Answer(
            "/animations/get/all",
            """{ "status": "success", "code": 200, "animations": [{ "addressableID": "Wave", "addressableGroupLabel": "moves" }] }"""
        );
        Phone.Network.Answer("/parts/get/all", $$"""{ "status": "success", "code": 200, "parts": {{Parts}} }""");
    }

    CustomizationDatabase Database => hub.CustomizationDatabase;

    [Fact]
    public void It_is_whole_only_with_all_three_lists_and_asks_again_for_one_that_failed()
    {
        var completions = 0;
        Database.OnDatabaseReceived.Listen(() => completions++);
        // The failure lasts as long as this block; afterwards the constructor's answer for the
        // parts holds again.
        using (Phone.Network.Fail("/parts/get/all"))
        {
            Database.UpdateList();
            // A second request on top of the first must not lead to a second completion.
            Database.UpdateList();
            App.Seconds(4);
            // Categories and animations have been answered by now, which is not enough without the
            // parts.
            Assert.False(Database.IsDatabaseLoaded);
        }

        // UpdateList is not called again, so the list can only arrive through the database's own
        // retry.
        App.Seconds(10);

        Assert.Equal(1, completions);
        Assert.Equal(["Hair", "Eyes", "Hats"], Database.Categories.Select(category => category.categoryID));
        // Unlike the categories, the sub-categories stay in the order received, so those of Hats
        // lead.
        Assert.Equal(["caps", "short", "long"], Database.SubCategories.Select(sub => sub.subCategoryID));
        // A label shared by several parts gets one loader, and "noses", borne by a subpart alone,
        // gets none.
        Assert.Equal(["hair", "tops"], hub.PartAssetLoader.Loaders.Select(loader => loader.LabelName));
    }

    /// <summary>
    /// Bob turns into Bob.Flat when Hats is worn, and Bob.Flat turns back into Bob when it is not.
    /// Bun gives null with Hats, not itself, because its variant is missing. The Shark stays as it
    /// is on a body even with Clothes worn, but becomes the Hood on a head whatever is worn.
    /// </summary>
    [Theory]
    [InlineData("Bob", "Hair", false, "Bob")]
    [InlineData("Bob", "Hats", false, "Bob.Flat")]
    [InlineData("Bob.Flat", "Hats", false, "Bob.Flat")]
    [InlineData("Bob.Flat", "Hair", false, "Bob")]
    [InlineData("Bun", "Hats", false, null)]
    [InlineData("Clothes.2.8.2.5.Shark", "Clothes", false, "Clothes.2.8.2.5.Shark")]
    [InlineData("Clothes.2.8.2.5.Shark", "Hair", true, "Hood")]
    public void What_is_worn_chooses_the_variant(string part, string worn, bool isHead, string? expected)
    {
        var loader = Load();

        Assert.Equal(expected, loader.GetPartOrVariant(loader.GetPartDefinition(part), [worn], isHead)?.addressableID);
    }

    [Fact]
    public void A_category_offers_its_main_parts_or_their_variants()
    {
        var loader = Load();

        // Variants are left out of the offer; a null or empty sub-category means no filter.
        Assert.Equal(["Bob", "Bun"], Ids(loader.GetPartDefinitionsFor("Hair", null)));
        Assert.Equal(["Bob"], Ids(loader.GetPartDefinitionsFor("Hair", "short")));
        Assert.Equal(
            ["Bob.Flat"],
            Ids(loader.ReplaceAllByVariantsIfNecessary(loader.GetPartDefinitionsFor("Hair", "")!, ["Hats"], false))
        );
        // The default is the main part even though a hat is worn; the variant is not applied here.
        Assert.Equal("Bob", loader.GetDefaultPartInCategory("Hair", null, ["Hats"])?.addressableID);
        Assert.Null(loader.CreatePartTemplatesFor("", null, false, []));

        static IEnumerable<string>? Ids(List<PartDefinition>? parts) => parts?.Select(part => part.addressableID);
    }

    [Fact]
    public void A_manifest_whose_hash_could_name_another_file_is_refused() =>
        Assert.Null(PackManifest.Read([.. """{ "labels": [{ "packs": [{ "sha256": "../../preferences" }] }] }"""u8]));

    PartAssetLoader Load()
    {
        Database.UpdateList();
        // Waits for the lists only, not for any models, since these tests compare definitions.
        App.Until(() => Database.IsDatabaseLoaded);
        return hub.PartAssetLoader;
    }
}
