/*
 * Dresses avatars with the real catalogue and checks which models are visible after each change,
 * and in some tests during it. The constructor loads the content, and ShowInEditor puts the hub on
 * the customization screen before it builds the avatar. Tests then use Wear or Dye to wait for a
 * change, or Pick to look at the frames in between. Visible and ModelsShown count only models
 * whose renderer is running, so hidden ones are treated as absent.
 */
namespace Mirevo.App.Tests.Avatars;

public sealed class DressingTests : AvatarTest
{
    const string Shark = "Clothes.2.8.2.5.Shark";

    public DressingTests() => LoadContent();

    [Fact]
    public void The_build_shapes_the_clothes_and_the_skin_and_hair_colour_reach_the_face_of_that_avatar_alone()
    {
        // Has the same starter parts, so it would change too if shapes or materials were shared;
        // it stands 100 units away to stay out of the pictures.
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
        // Among the face's materials, 1 and 2 take the skin colour and 3 takes the hair colour.
        Assert.All([Model(avatar, "Body").Material, face[1], face[2]], skin => Assert.Contains("Chestnut", skin.Name));
        Assert.Equal(Model(avatar, "Hair").Color, face[3].Color);
        Assert.NotEqual(face[3].Color, Model(bystander, "Head").Materials[3].Color);

        Wear(avatar, "Figure.Build", "slim");
        // Choosing another build also has to set the former shape back to 0, or the two would add
        // up.
        Assert.Equal((0, 100), (Weight(avatar, "Legs", "heavy"), Weight(avatar, "Legs", "slim")));
    }

    [Fact]
    public void A_cap_flattens_the_hair_a_helmet_hides_it_and_no_hat_brings_it_back()
    {
        var avatar = ShowInEditor(Starter("Hair.Afro"));
        // Dyed before any hat is tried, so the colour has to survive each exchange of the hair
        // model.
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
            // Hats.None is a part that can be chosen but shows no model, so null is expected for
            // it.
            Assert.Equal((hat == "Hats.None" ? null : hat, hair), (Visible(avatar, "Hats"), Visible(avatar, "Hair")));
        }
        SaveSheet("avatar-hats");

        Assert.Equal(pink, Model(avatar, "Hair").Color);
        // Choosing Hats.None leaves no configuration behind, and the hair's still names the main
        // part, not the variant shown under the hats.
        Assert.Null(avatar.AvatarInstance.GetPartConfig("Hats"));
        Assert.Equal("Hair.Afro", avatar.AvatarInstance.GetPartConfig("Hair")?.PartId);
    }

    [Theory]
    [InlineData("Hair.Afro", "Hats.Helmet")]
    [InlineData("Hats.Helmet", "Hair.Bob")]
    public void No_frame_draws_hair_under_a_helmet(string worn, string chosen)
    {
        var avatar = ShowInEditor(Starter("Hair.Afro", worn));
        var finished = false;
        // Wear would run past the frames that matter, so the change is only started here and then
        // stepped through.
        Pick(avatar, chosen).Listen(() => finished = true);

        List<List<string>> drawn = [];
        while (!finished)
        {
            App.Frames(1);
            drawn.Add(ModelsShown(avatar));
        }

        // This includes the first frame after the choice, so hair that was on must be gone by
        // then.
        Assert.All(drawn, models => Assert.DoesNotContain(models, model => model.StartsWith("Hair.")));
        // Without this, an avatar that showed nothing at all would pass.
        Assert.Contains("Hats.Helmet", drawn[^1]);
    }

    [Fact]
    public void A_costume_hides_legs_hair_and_hat_until_it_comes_off_and_a_head_wears_its_hood()
    {
        // The cap is there so that the costume has a hat to hide and to give back.
        var avatar = ShowInEditor(Starter("Hats.Cap"));
        string[] covered = ["Legs", "Hair", "Hats"];

        Wear(avatar, Shark);
        Photograph();
        Assert.All(covered, category => Assert.Null(Visible(avatar, category)));

        Wear(avatar, "Clothes.Tee");
        Photograph();
        Assert.All(covered, category => Assert.NotNull(Visible(avatar, category)));

        // The body goes first, as the head is built at the same place and would be pictured
        // together with it.
        avatar.Object.Destroy();
        var head = Show(Starter(Shark), isHead: true);
        Photograph(aimHeight: 4.6f, distance: 8);
        SaveSheet("avatar-costume");
        Assert.Equal(("Hood.Shark", null), (Visible(head, "Clothes"), Visible(head, "Hair")));
    }

    [Fact]
    public void Among_the_small_heads_a_helmet_leaves_the_hair_that_is_already_on()
    {
        var head = Show(Starter("Hair.Afro"), isHead: true);
        // The layer is set after the avatar was shown, so the hair is already on when the helmet
        // arrives.
        head.Object.Layer = AvatarComponent.HeadLayer;

        // Changes only the data; the model is built by UpdateAvatar on the next line.
        head.AvatarInstance.AddPart(Starter("Hats.Helmet").GetPartConfig("Hats")!);
        head.UpdateAvatar().Listen(() => head.SetAvatarVisibility(true));
        App.Until(() => head.AvatarBase!.Object.IsActive, seconds: 1);

        Assert.Equal(("Hats.Helmet", "Hair.Afro"), (Visible(head, "Hats"), Visible(head, "Hair")));
    }

    [Fact]
    public void In_the_editor_a_change_never_undresses_it_and_an_ignored_one_still_answers()
    {
        var avatar = ShowInEditor(Starter());
        var top = avatar.AvatarInstance.GetPartConfig("Clothes")!;
        // Copied out because the change below alters this same configuration object, which would
        // otherwise be compared with itself.
        var (id, preset) = (top._id, top.PresetId);

        // The flag is not cleared in this test, yet the same choice takes effect further down, so
        // it does not outlast these calls. Wear and Dye wait for the signal, so they return only
        // if an ignored change answers too.
        avatar.dontChangePart = true;
        Wear(avatar, "Clothes.Polo");
        Dye(avatar, "Hats", "Red");
        Assert.NotEqual("Clothes.Polo", Visible(avatar, "Clothes"));

        List<int> topsOn = [];
        // Counts the tops again and again while the changes run. A model that is already doomed is
        // left out, so 1 means neither bare nor wearing two.
        avatar.Every(0, () => topsOn.Add(avatar.GetAllInChildren<PartInstanceComponent>().Count(IsTop)));
        Wear(avatar, "Clothes.Polo");
        Wear(avatar, "Hats.Cap");

        Assert.All(topsOn, count => Assert.Equal(1, count));
        // Another part in the same category keeps the configuration's id and preset; only the part
        // id is replaced.
        Assert.Equal(("Clothes.Polo", id, preset), (top.PartId, top._id, top.PresetId));
        Assert.Equal(Part("Hats.Cap").standardPresetId, avatar.GetPresetFor("Hats"));
        // A newly worn category gets an id of its own, a GUID written with hyphens.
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

        // Takes the choice back after 0 to 7 frames, to catch the change at different stages; with
        // 0 the second choice follows at once.
        for (var frames = 0; frames < 8; frames++)
        {
            Pick(avatar, passing);
            App.Frames(frames);
            Wear(avatar, kept);
            // Repeated ids stay in the list, so a model left over from the passing choice would
            // show up here.
            Assert.Equal(before, ModelsShown(avatar));
        }
    }

    [Fact]
    public void One_configuration_or_all_can_be_built_again_on_request()
    {
        var avatar = ShowInEditor(Starter("Hair.Bob"));
        var cap = Starter("Hats.Cap").GetPartConfig("Hats")!;
        avatar.AvatarInstance.AddPart(cap);

        avatar.ChangePart(cap);
        App.Seconds(0.1);
        // Building the cap alone leaves the hair as it was, without its variant for hats.
        Assert.Equal(("Hats.Cap", "Hair.Bob"), (Visible(avatar, "Hats"), Visible(avatar, "Hair")));

        avatar.RecreateAvatar();
        App.Seconds(0.1);
        // Building everything again chooses the variants anew, so now the hair takes the cap into
        // account.
        Assert.Equal("Hair.Bob.UnderHat", Visible(avatar, "Hair"));
        // The face's subparts must not be doubled by the second build.
        Assert.Equal(4, avatar.FindSubpartsOf("Head").Count);
    }

    AvatarComponent ShowInEditor(AvatarInstance instance)
    {
        Hub.activeScreen = ReferenceProvider.ActiveScreen.Customization;
        return Show(instance);
    }

    /// <summary>
    /// The cast requires a skinned model; a shape that is fully on has the weight 100.
    /// </summary>
    static float Weight(AvatarComponent avatar, string category, string shape) =>
        ((SkinnedRenderer)Model(avatar, category)).GetBlendWeight(shape);

    static List<string> ModelsShown(AvatarComponent avatar) =>
        [
            .. avatar
                .GetAllInChildren<PartInstanceComponent>()
                .Where(model => model.GetRenderer() is { IsRunning: true })
                .Select(model => model.PartId)
                .Order(),
        ];
}
