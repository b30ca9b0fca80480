/*
 * Checks the plain data behind avatars: how definitions are read from JSON, what an avatar says it
 * wears, and which material swap a preset picks out. Each test builds its own objects, by hand or
 * through WireJson, and needs no running app or server. The last test instead loads a built-in
 * model and compares its material with the palette.
 */
namespace Mirevo.App.Tests.Avatars;

public sealed class AvatarModelTests
{
    [Fact]
    public void A_sparse_part_is_released_and_splits_its_parent_categories_without_trimming()
    {
        var part = WireJson.Read<PartDefinition>(
            """
            { "categoryItIsSubpartOf": "Body, Head", "tags": [{ "_id": "b" }, { "_id": "a" }],
              "models": [{ "partId": "Flat", "categoryThatActivesIt": "Hats" }] }
            """u8.ToArray()
        )!;

        // The JSON has no release key, so a missing key has to read as released.
        Assert.True(part.wasReleased);
        // The split is at the comma alone, so the second entry keeps its leading space.
        Assert.Equal(["Body", " Head"], part.ArrayCategoriesItIsSubpartOf);
        // A plain Split of an empty string gives one empty entry, whereas this property has to
        // give none.
        Assert.Empty(new PartDefinition { categoryItIsSubpartOf = "" }.ArrayCategoriesItIsSubpartOf);
        Assert.Equal(["b", "a"], part.tag_ids);
        // The category is compared with its case, so "hats" finds no model and gives null.
        Assert.Equal(("Flat", null), (part.GetVariantId("Hats"), part.GetVariantId("hats")));
    }

    [Fact]
    public void The_two_initial_animation_keys_are_two_fields()
    {
        var animation = WireJson.Read<AnimationDefinition>("""{ "IsInitialAnimation": true }"""u8.ToArray())!;

        // The two names differ only in the case of their first letter, so a reader that ignored
        // case would set the wrong one.
        Assert.Equal((false, true), (animation.isInitialAnimation, animation.IsInitialAnimation));
    }

    [Fact]
    public void An_avatar_tells_an_unworn_category_from_one_worn_without_a_preset()
    {
        var avatar = new AvatarInstance();
        avatar.AddPart(new() { CategoryId = "Hair", PresetId = "Red" });
        avatar.AddPart(new() { CategoryId = "Hats" });
        avatar.AddPart(new() { CategoryId = "Hair", PresetId = "Blue" });
        // AddPart keeps both Hair entries and the first one answers, hence Red; null means worn
        // without a preset.
        Assert.Equal(("Red", null), (avatar.GetPresetIdFor("Hair"), avatar.GetPresetIdFor("Hats")));

        avatar.RemoveAll("Hair");

        // RemoveAll took both Hair entries, or Blue would answer now; an unworn category gives ""
        // and not null.
        Assert.Equal("", avatar.GetPresetIdFor("Hair"));
    }

    [Fact]
    public void Only_a_preset_with_a_donor_has_a_material_to_replace()
    {
        var own = new MaterialSwapDefinition { swapInCategory = "" };
        var donor = new MaterialSwapDefinition { swapInCategory = "Hair" };
        var plain = new PresetDefinition { swaps = [own], index = 2 };
        var copying = new PresetDefinition { swaps = [donor, own], index = 1 };

        Assert.Equal(
            (false, null, null),
            (plain.IsRemovalEnabler, plain.GetMaterialToReplace(), plain.GetDonorMaterialSwap())
        );
        Assert.Equal(
            (true, own, donor),
            (copying.IsRemovalEnabler, copying.GetMaterialToReplace(), copying.GetDonorMaterialSwap())
        );
        // GetPresets orders by index, so 1 comes before 2 although it was listed last.
        Assert.Equal([copying, plain], new CategoryDefinition { presets = [plain, copying] }.GetPresets());
    }

    [Theory]
    [InlineData(null, "Short")]
    [InlineData("", "")]
    public void A_sub_category_falls_back_on_its_name_only_without_a_key(string? key, string expected) =>
        Assert.Equal(expected, new SubCategoryDefinition("Hair", new() { name = "Short", key = key }).key);

    // The pin is sculpted with the rest of the art, apart from the app, so its purple is a copy of the brand's.
    [Fact]
    public void The_pin_that_a_shared_Vell_plants_is_the_brand_s_colour()
    {
        var pin = Assert.Single(BuiltInContent.Load("pin").Materials, material => material.Name == "Pin");

        Assert.Equal(Palette.Purple, pin.Color);
    }
}
