namespace Mirevo.App.Tests.Avatars;

public sealed class AssemblyTests : AvatarTest
{
    const string Shark = "Clothes.2.8.2.5.Shark";

    public AssemblyTests() => LoadContent();

    [Fact]
    public void It_appears_in_its_colours_without_unknown_or_repeated_parts_and_says_so_twice()
    {
        var instance = Starter();
        instance.GetPartConfig("BodySize")!.PresetId = "Chestnut";
        instance.AddPart(new PartConfig { PartId = "Cape.Retired", CategoryId = "Capes" });
        instance.AddPart(new PartConfig { PartId = "Glasses.Round", CategoryId = "Glasses" });
        instance.AddPart(new PartConfig { PartId = "Glasses.Round", CategoryId = "Glasses" });
        var avatar = Begin(instance);
        List<(bool IsShown, bool HasSkin)> announcements = [];
        avatar.OnLoadingFinished.Listen(() =>
            announcements.Add(
                (avatar.AvatarBase!.Object.IsActive, Model(avatar, "Body").Material.Name.Contains("Chestnut"))
            )
        );

        App.Seconds(1);

        Assert.Equal([(false, false), (true, true)], announcements);
        Assert.DoesNotContain("Capes", avatar.GetActiveCategories());
        Assert.Single(instance.parts, config => config.CategoryId == "Glasses");
        Assert.Single(avatar.GetAllInChildren<PartInstanceComponent>(), model => model.PartId == "Glasses.Round");
        Assert.Equal("Skull", Model(avatar, "Glasses").Transform.Parent?.Object.Name);
    }

    [Fact]
    public void The_build_shapes_the_clothes_and_the_skin_and_hair_colour_reach_the_face_of_that_avatar_alone()
    {
        var bystander = Show(Starter());
        bystander.Transform.Position = Vector3.UnitX * 100;
        var avatar = ShowInEditor(Starter());
        Photograph();

        Wear(avatar, "Figure.Build", "heavy");
        Dye(avatar, "BodySize", "Chestnut");
        Photograph();
        Dye(avatar, "Hair", "Red");
        Photograph(aimHeight: 4.6f, distance: 6);
        SaveSheet("avatar-build-and-colours");

        Assert.All(["Body", "Clothes", "Legs"], category => Assert.Equal(100, Weight(avatar, category, "heavy")));
        Assert.Equal(0, Weight(bystander, "Clothes", "heavy"));
        var face = Model(avatar, "Head").Materials;
        Assert.All([Model(avatar, "Body").Material, face[1], face[2]], skin => Assert.Contains("Chestnut", skin.Name));
        Assert.Equal(Model(avatar, "Hair").Color, face[3].Color);
        Assert.NotEqual(face[3].Color, Model(bystander, "Head").Materials[3].Color);

        Wear(avatar, "Figure.Build", "slim");
        Assert.Equal((0, 100), (Weight(avatar, "Legs", "heavy"), Weight(avatar, "Legs", "slim")));
    }

    [Fact]
    public void A_cap_flattens_the_hair_a_helmet_hides_it_and_no_hat_brings_it_back()
    {
        var avatar = ShowInEditor(Starter("Hair.Afro"));
        Dye(avatar, "Hair", "Pink");
        var pink = Model(avatar, "Hair").Color;
        (string Hat, string? Hair)[] steps =
        [
            ("Hats.Cap", "Hair.Afro.UnderHat"),
            ("Hats.Helmet", null),
            ("Hats.None", "Hair.Afro"),
            ("Hats.Beanie", "Hair.Afro.UnderHat"),
            ("Hats.None", "Hair.Afro"),
        ];

        foreach (var (hat, hair) in steps)
        {
            Wear(avatar, hat);
            Photograph(aimHeight: 4.6f, distance: 8);
            Assert.Equal((hat == "Hats.None" ? null : hat, hair), (Visible(avatar, "Hats"), Visible(avatar, "Hair")));
        }
        SaveSheet("avatar-hats");

        Assert.Equal(pink, Model(avatar, "Hair").Color);
        Assert.Null(avatar.AvatarInstance.GetPartConfig("Hats"));
        Assert.Equal("Hair.Afro", avatar.AvatarInstance.GetPartConfig("Hair")?.PartId);
    }

    [Fact]
    public void A_costume_hides_legs_hair_and_hat_until_it_comes_off_and_a_head_wears_its_hood()
    {
        var avatar = ShowInEditor(Starter("Hats.Cap"));
        string[] covered = ["Legs", "Hair", "Hats"];

        Wear(avatar, Shark);
        Photograph();
        Assert.All(covered, category => Assert.Null(Visible(avatar, category)));

        Wear(avatar, "Clothes.Tee");
        Photograph();
        Assert.All(covered, category => Assert.NotNull(Visible(avatar, category)));

        avatar.Object.Destroy();
        var head = Show(Starter(Shark), isHead: true);
        Photograph(aimHeight: 4.6f, distance: 8);
        SaveSheet("avatar-costume");
        Assert.Equal(("Hood.Shark", null), (Visible(head, "Clothes"), Visible(head, "Hair")));
    }

    [Fact]
    public void Only_a_camera_that_asks_sees_the_coarse_hair()
    {
        var hair = Model(Show(Starter(), isHead: true), "Hair");
        int IndicesSeen(bool coarse) => hair.MeshSeenBy(new Camera { PrefersCoarseMeshes = coarse })!.Indices.Length;

        Assert.InRange(IndicesSeen(coarse: true), 1, IndicesSeen(coarse: false) / 2);
    }

    [Fact]
    public void In_the_editor_a_change_never_undresses_it_and_an_ignored_one_still_answers()
    {
        var avatar = ShowInEditor(Starter());
        var top = avatar.AvatarInstance.GetPartConfig("Clothes")!;
        var (id, preset) = (top._id, top.PresetId);

        avatar.dontChangePart = true;
        Wear(avatar, "Clothes.Polo");
        Dye(avatar, "Hats", "Red");
        Assert.NotEqual("Clothes.Polo", Visible(avatar, "Clothes"));

        List<int> topsOn = [];
        avatar.Every(0, () => topsOn.Add(avatar.GetAllInChildren<PartInstanceComponent>().Count(IsTop)));
        Wear(avatar, "Clothes.Polo");
        Wear(avatar, "Hats.Cap");

        Assert.All(topsOn, count => Assert.Equal(1, count));
        Assert.Equal(("Clothes.Polo", id, preset), (top.PartId, top._id, top.PresetId));
        Assert.Equal(Part("Hats.Cap").standardPresetId, avatar.GetPresetFor("Hats"));
        Assert.True(Guid.TryParseExact(avatar.AvatarInstance.GetPartConfig("Hats")!._id, "D", out _));

        static bool IsTop(PartInstanceComponent model) => model is { PartData.categoryID: "Clothes", IsDoomed: false };
    }

    [Theory]
    [InlineData("Hats.Cap", "Hats.None")]
    [InlineData("Hats.Helmet", "Hats.None")]
    [InlineData("Hair.Bob", "Hair.Quiff")]
    [InlineData(Shark, "Clothes.Tee")]
    public void A_choice_that_is_taken_back_at_any_moment_leaves_no_trace(string passing, string kept)
    {
        var avatar = ShowInEditor(Starter("Hair.Quiff", "Clothes.Tee"));
        var before = ModelsShown(avatar);

        for (var frames = 0; frames < 8; frames++)
        {
            Pick(avatar, passing);
            App.Frames(frames);
            Wear(avatar, kept);
            Assert.Equal(before, ModelsShown(avatar));
        }
    }

    [Fact]
    public void A_beard_can_take_the_hairs_material_but_then_the_avatar_is_shown_only_by_force()
    {
        var instance = Starter("Beard.Full");
        instance.parts.RemoveAll(config => config.CategoryId is not ("Hair" or "Beard"));
        instance.GetPartConfig("Hair")!.PresetId = "Blond";
        instance.GetPartConfig("Beard")!.PresetId = "Match";
        var avatar = Begin(instance);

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
        for (var round = 0; round < choices.Values.Max(parts => parts.Count); round++)
        {
            var instance = new AvatarInstance();
            foreach (var (category, parts) in choices.Where(choice => choice.Value.Count > 0))
            {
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

        Assert.DoesNotContain(App.Log.Entries, entry => entry.Level != LogLevel.Info);
    }

    [Fact]
    public void Destroyed_at_any_moment_of_its_build_it_leaves_nothing_behind()
    {
        App.Seconds(1);
        var before = Find.All<Transform>(includeInactive: true).Count;
        for (var frames = 0; frames < 8; frames++)
        {
            var instance = Starter("Hats.Cap", "Carry.Phone");
            instance.activeAnimationIds = ["Move.Wave"];
            var avatar = Begin(instance);
            App.Frames(frames);
            avatar.Object.Destroy();
        }

        App.Seconds(6);

        Assert.Equal(before, Find.All<Transform>(includeInactive: true).Count);
        Assert.DoesNotContain(App.Log.Entries, entry => entry.Level != LogLevel.Info);
    }

    [Fact]
    public void It_can_be_emptied_and_built_again_as_someone_else_also_while_inactive()
    {
        var avatar = Show(Starter("Hats.Cap"));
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
        Assert.Same(sharedMesh, Model(avatar, "Clothes").Mesh);
    }

    [Fact]
    public void One_configuration_or_all_can_be_built_again_on_request()
    {
        var avatar = ShowInEditor(Starter("Hair.Bob"));
        var cap = Starter("Hats.Cap").GetPartConfig("Hats")!;
        avatar.AvatarInstance.AddPart(cap);

        avatar.ChangePart(cap);
        App.Seconds(0.1);
        Assert.Equal(("Hats.Cap", "Hair.Bob"), (Visible(avatar, "Hats"), Visible(avatar, "Hair")));

        avatar.RecreateAvatar();
        App.Seconds(0.1);
        Assert.Equal("Hair.Bob.UnderHat", Visible(avatar, "Hair"));
        Assert.Equal(4, avatar.FindSubpartsOf("Head").Count);
    }

    [Fact]
    public void A_refill_puts_the_first_part_of_a_standard_category_on_the_base()
    {
        var body = Show(Starter()).AvatarBase!;
        var head = body.GetDefaultPartInstanceById("Head");
        body.StandardCategories.Add("Eyes");
        body.DestroyPartInstance("Eyes");

        body.UpdateAllParts();
        App.Seconds(0.3);

        Assert.Equal("Head.Eyes", body.GetDefaultPartInstanceByCategory("Eyes")?.PartId);
        Assert.True(head.Exists());
    }

    [Fact]
    public void It_can_fetch_its_instance_from_the_server()
    {
        var answer = $$"""{ "status": "success", "avatar": {{Starter("Hats.Crown")}} }""";
        UserData.SetToken("any");
        Phone.Network.Answer("/api/get/", answer);
        var avatar = Hub.AvatarComponentTemplate.Instantiate();

        avatar.InitializeOnStart = true;
        App.Seconds(1);

        Assert.Equal("Hats.Crown", Visible(avatar, "Hats"));
    }

    AvatarComponent ShowInEditor(AvatarInstance instance)
    {
        Hub.activeScreen = ReferenceProvider.ActiveScreen.Customization;
        return Show(instance);
    }

    static List<string> ModelsShown(AvatarComponent avatar) =>
        [
            .. avatar
                .GetAllInChildren<PartInstanceComponent>()
                .Where(model => model.GetRenderer() is { IsRunning: true })
                .Select(model => model.PartId)
                .Order(),
        ];

    static float Weight(AvatarComponent avatar, string category, string shape) =>
        ((SkinnedRenderer)Model(avatar, category)).GetBlendWeight(shape);
}
