/*
 * Builds avatars from configured parts and checks what comes out: models, materials, visibility,
 * announcements and leftovers. Content is loaded before each test; a test then describes an
 * instance and either begins the build, to watch it in progress, or shows the finished avatar.
 * Several tests also read the log, since a forced appearance or a missing part is reported there.
 */
namespace Mirevo.App.Tests.Avatars;

public sealed class AssemblyTests : AvatarTest
{
    /// <summary>
    /// xUnit runs the constructor for each test, so the builds here do not wait for a download.
    /// </summary>
    public AssemblyTests() => LoadContent();

    [Fact]
    public void It_appears_in_its_colours_without_unknown_or_repeated_parts_and_says_so_twice()
    {
        var instance = Starter();
        instance.GetPartConfig("BodySize")!.PresetId = "Chestnut";
        // The content has no such part, so it must be dropped without holding up the rest. The
        // glasses are added twice below to test repeats.
        instance.AddPart(new PartConfig { PartId = "Cape.Retired", CategoryId = "Capes" });
        instance.AddPart(new PartConfig { PartId = "Glasses.Round", CategoryId = "Glasses" });
        instance.AddPart(new PartConfig { PartId = "Glasses.Round", CategoryId = "Glasses" });
        var avatar = Begin(instance);
        List<(bool IsShown, bool HasSkin)> announcements = [];
        // The state is read inside the listener, because by the end of the second both
        // announcements would look the same.
        avatar.OnLoadingFinished.Listen(() =>
            announcements.Add(
                (avatar.AvatarBase!.Object.IsActive, Model(avatar, "Body").Material.Name.Contains("Chestnut"))
            )
        );

        App.Seconds(1);

        // The first announcement comes while the base is hidden and the skin lacks its preset; the
        // second comes when both are in place.
        Assert.Equal([(false, false), (true, true)], announcements);
        Assert.DoesNotContain("Capes", avatar.GetActiveCategories());
        // The repeat has to go from the instance's own list as well as from the models.
        Assert.Single(instance.parts, config => config.CategoryId == "Glasses");
        Assert.Single(avatar.GetAllInChildren<PartInstanceComponent>(), model => model.PartId == "Glasses.Round");
        Assert.Equal("Skull", Model(avatar, "Glasses").Transform.Parent?.Object.Name);
    }

    [Fact]
    public void Only_a_camera_that_asks_sees_the_coarse_hair()
    {
        var hair = Model(Show(Starter(), isHead: true), "Hair");
        int IndicesSeen(bool coarse) => hair.MeshSeenBy(new Camera { PrefersCoarseMeshes = coarse })!.Indices.Length;

        // The lower bound of 1 rules out an empty mesh; the upper one asks for at most half the
        // indices.
        Assert.InRange(IndicesSeen(coarse: true), 1, IndicesSeen(coarse: false) / 2);
    }

    [Fact]
    public void A_beard_can_take_the_hairs_material_but_then_the_avatar_is_shown_only_by_force()
    {
        var instance = Starter("Beard.Full");
        // With the other parts removed, the build never counts as complete and only the time limit
        // can show it.
        instance.parts.RemoveAll(config => config.CategoryId is not ("Hair" or "Beard"));
        instance.GetPartConfig("Hair")!.PresetId = "Blond";
        instance.GetPartConfig("Beard")!.PresetId = "Match";
        var avatar = Begin(instance);

        // Hidden at 3.9 seconds and shown by 4.2, so the forced appearance falls at about four
        // seconds.
        App.Seconds(3.9);
        Assert.False(avatar.AvatarBase!.Object.IsActive);
        App.Seconds(0.3);

        Assert.True(avatar.AvatarBase.Object.IsActive);
        Assert.Equal(Model(avatar, "Hair").Material, Model(avatar, "Beard").Material);
        Assert.Contains(App.Log.Lines, line => line.StartsWith("<<*>> FORCA MOSTRAR AVATAR!"));
    }

    [Fact]
    public void Every_part_and_every_ordinary_preset_appears_without_waiting_or_warning()
    {
        var categories = Hub.CustomizationDatabase.Categories;
        var choices = categories.ToDictionary(
            category => category,
            category => Hub.PartAssetLoader.GetPartDefinitionsFor(category.categoryID, null)!
        );
        // The largest category sets the number of rounds, and smaller ones wrap: with 3 parts,
        // round 4 uses part 4 % 3 = 1. Presets wrap by their own count.
        for (var round = 0; round < choices.Values.Max(parts => parts.Count); round++)
        {
            var instance = new AvatarInstance();
            foreach (var (category, parts) in choices.Where(choice => choice.Value.Count > 0))
            {
                // Presets that enable removal are left out, since the test expects each chosen
                // part to appear.
                var presets = category.presets.Where(preset => !preset.IsRemovalEnabler).ToList();
                var preset = presets.Count == 0 ? null : presets[round % presets.Count].presetID;
                instance.AddPart(
                    new PartConfig
                    {
                        CategoryId = category.categoryID,
                        PartId = parts[round % parts.Count].addressableID,
                        PresetId = preset,
                    }
                );
            }
            Show(instance).Object.Destroy();
        }

        // An entry above plain information, such as a warning, fails the test even if the avatars
        // appeared.
        Assert.DoesNotContain(App.Log.Entries, entry => entry.Level != LogLevel.Info);
    }

    [Fact]
    public void Destroyed_at_any_moment_of_its_build_it_leaves_nothing_behind()
    {
        // Start-up objects must settle first, or they would shift the count taken as the baseline.
        App.Seconds(1);
        var before = Find.All<Transform>(includeInactive: true).Count;
        // Destroying after 0 to 7 frames interrupts the build at a different point each time.
        for (var frames = 0; frames < 8; frames++)
        {
            var instance = Starter("Hats.Cap", "Carry.Phone");
            instance.activeAnimationIds = ["Move.Wave"];
            var avatar = Begin(instance);
            App.Frames(frames);
            avatar.Object.Destroy();
        }

        // Six seconds outlast the forced appearance at about four, so a late step that still
        // touched a destroyed avatar would show up.
        App.Seconds(6);

        Assert.Equal(before, Find.All<Transform>(includeInactive: true).Count);
        Assert.DoesNotContain(App.Log.Entries, entry => entry.Level != LogLevel.Info);
    }

    [Fact]
    public void It_can_be_emptied_and_built_again_as_someone_else_also_while_inactive()
    {
        var avatar = Show(Starter("Hats.Cap"));
        // A second avatar holds the same clothes throughout, so emptying the first must not spoil
        // what they share.
        var sharedMesh = Model(Show(Starter()), "Clothes").Mesh;
        avatar.Object.IsActive = false;

        avatar.RemoveAllParts();
        avatar.AvatarInstance = Starter("Hair.Bob");
        avatar.UpdateAvatar();
        App.Seconds(0.5);
        avatar.Object.IsActive = true;
        avatar.SetAvatarVisibility(true);
        App.Frames();

        Assert.Equal(("Hair.Bob", null), (Visible(avatar, "Hair"), Visible(avatar, "Hats")));
        // The rebuilt avatar has to use the very same mesh object, not an equal copy.
        Assert.Same(sharedMesh, Model(avatar, "Clothes").Mesh);
    }

    [Fact]
    public void A_refill_puts_the_first_part_of_a_standard_category_on_the_base()
    {
        var body = Show(Starter()).AvatarBase!;
        var head = body.GetDefaultPartInstanceById("Head");
        body.StandardCategories.Add("Eyes");
        // Removing the eyes leaves a gap in a category just declared standard, which the refill
        // should close without replacing the head.
        body.DestroyPartInstance("Eyes");

        body.UpdateAllParts();
        App.Seconds(0.3);

        Assert.Equal("Head.Eyes", body.GetDefaultPartInstanceByCategory("Eyes")?.PartId);
        Assert.True(head.Exists());
    }

    [Fact]
    public void It_can_fetch_its_instance_from_the_server()
    {
        // With two dollar signs, single braces are plain JSON and double ones insert the value, so
        // this relies on the instance's text form being JSON.
        var answer = $$"""{ "status": "success", "avatar": {{Starter("Hats.Crown")}} }""";
        UserData.SetToken("any");
        Phone.Network.Answer("/api/get/", answer);
        var avatar = Hub.AvatarComponentTemplate.Instantiate();

        // Set before the first frame runs, so the component's start already sees it.
        avatar.InitializeOnStart = true;
        App.Seconds(1);

        Assert.Equal("Hats.Crown", Visible(avatar, "Hats"));
    }
}
