/*
 * Checks the generated catalogue, the ready-made avatars and the size of dressed models against
 * rules that tie records to each other. Catalogue, people and model files are read through
 * Generated, while the triangle budget is measured on the outfits of People.Crowd. Most rules run
 * over whole collections, so newly added content is checked without touching the tests.
 */
namespace Mirevo.Art.Tests.Catalogue;

/// <summary>The rules that the app relies on without checking.</summary>
public sealed class RecordTests
{
    /// <summary>
    /// Matches a fragment anywhere in the name, with case respected, so "Clothes.2.8.2.5.Shark" is
    /// stripped because of "Clot". A new id or node name that happens to contain a fragment would
    /// be stripped too.
    /// </summary>
    static bool HeadModeStrips(string name) =>
        new[] { "Clot", "Foot", "Carry", "Body", "Hand", "Som", "Bubb" }.Any(name.Contains);

    [Fact]
    public void Head_mode_strips_what_is_below_the_neck_and_nothing_else()
    {
        Assert.All(
            Generated.Parts,
            part =>
            {
                // Variants are exempt even in these categories, so their ids must avoid all the
                // fragments.
                bool belowTheNeck =
                    part.Text("categoryID") is "Clothes" or "Legs" or "Foot" or "Hand" or "Carry"
                    && !part.Flag("isPartVariant");
                Assert.Equal(belowTheNeck, HeadModeStrips(part.Text("addressableID")));
            }
        );

        string[] nodes = [.. Generated.Model("builtin/base.glb").LogicalNodes.Select(node => node.Name)];
        Assert.Equal(["Body", "Body.Skin"], nodes.Where(HeadModeStrips));
        // Node names and part ids share one namespace and may not collide.
        Assert.Distinct(nodes.Concat(Generated.Parts.Select(part => part.Text("addressableID"))));
    }

    [Fact]
    public void The_empty_choice_is_first_the_default_and_under_every_tag() =>
        Assert.All(
            Generated.Parts.GroupBy(part => part.Text("categoryID")),
            parts =>
            {
                var byDefault = Assert.Single(parts, part => part.Flag("isDefaultInCategory"));
                // In these categories, and for subparts, the default must be a real part;
                // everywhere else it must be the empty choice.
                bool mandatory = parts.Key is "Eyes" or "Clothes" or "Legs" || byDefault.Flag("isSubpart");

                Assert.Equal(!mandatory, byDefault.Flag("isEmptyObject"));
                // Works in both directions: an empty default has index 0, and a default that is a
                // real part must not have it.
                Assert.Equal((bool)byDefault["isEmptyObject"]!, (int)byDefault["index"]! == 0);
                // The comparison of the tag arrays is sensitive to order as well as content.
                if (!mandatory)
                    Assert.True(JsonNode.DeepEquals(Generated.Category(parts.Key)["tags"], byDefault["tags"]));
            }
        );

    [Fact]
    public void Every_hair_style_and_costume_has_a_variant_that_names_it_back()
    {
        var varied = Generated.Parts.Where(part => part.Text("categoryID") == "Hair" && !part.Flag("isEmptyObject"));
        Assert.All(
            varied.Concat([Generated.Part("Clothes.2.8.2.5.Shark"), Generated.Part("Clothes.2.8.2.1.Unicorn")]),
            part =>
            {
                // Exactly one link is allowed from the part to its variant, and the variant's
                // first link must lead back.
                var model = Assert.Single(part.List("models"));
                var other = Generated.Part(model.Text("partId"));

                Assert.Equal(
                    part.Text("categoryID") == "Hair" ? "Hats" : "Clothes",
                    model.Text("categoryThatActivesIt")
                );
                Assert.Equal(part.Text("addressableID"), other.List("models")[0].Text("partId"));
                // Two flags that differ mean that exactly one of the pair is the variant.
                Assert.NotEqual(part.Flag("isPartVariant"), other.Flag("isPartVariant"));
            }
        );
    }

    [Fact]
    public void Ready_made_avatars_are_complete_and_wear_only_what_is_on_offer()
    {
        var people = Generated.Json("people/people.json").Items();
        Assert.All(people, person => Assert.NotEmpty(Generated.Bytes(person.Text("portrait"))));
        // The starter avatar has no portrait, so it joins only for the checks on what is worn.
        Assert.All(
            people.Select(person => person["avatar"]!).Append(Generated.Json("people/starter.json")),
            avatar =>
            {
                var categories = avatar.List("parts").Select(worn => worn.Text("CategoryId")).ToList();
                Assert.Distinct(categories);
                Assert.Empty(
                    new[] { "BodySize", "FaceShape", "Nose", "Mouth", "Eyes", "Clothes", "Legs" }.Except(categories)
                );
                // Hair has to be listed before a beard. If there is no hair, IndexOf gives -1,
                // which is smaller than any position, so a beard alone passes.
                Assert.True(!categories.Contains("Beard") || categories.IndexOf("Hair") < categories.IndexOf("Beard"));
                foreach (var worn in avatar.List("parts"))
                {
                    var part = Generated.Part(worn.Text("PartId"));
                    Assert.True(part.Flag("isActive") && part.Flag("wasReleased") && part.Flag("isEnabled"));
                    // An active blendshape has to be one that the worn part itself offers, matched
                    // by title.
                    Assert.Empty(
                        worn.Texts("ActiveBlendshapeIds")
                            .Except(part.List("blendshapes").Select(shape => shape.Text("title")))
                    );
                }
            }
        );
    }

    [Fact]
    public void A_dressed_avatar_stays_near_thirty_thousand_triangles()
    {
        int[] triangles =
        [
            .. People.Crowd.AsParallel().Select(outfit => outfit.Models().Sum(model => model.Mesh.Triangles.Count)),
        ];

        // The lower bounds matter too: they catch outfits whose models are missing or nearly
        // empty, which an upper limit alone would let through.
        Assert.InRange(triangles.Average(), 20_000, 31_000);
        Assert.InRange(triangles.Max(), 20_000, 36_000);
    }
}
