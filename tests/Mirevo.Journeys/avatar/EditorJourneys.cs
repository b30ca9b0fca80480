/*
 * Dresses the avatar in the editor by taps, drags and scrolling, and compares what the strips show
 * with what the model wears. Two sources are checked: Wearing reads the parts on the avatar's
 * component, while OwnAvatar holds the data that outlasts the editor. Picks take effect with a
 * delay, so steps are followed by short waits, except where haste is the very thing under test.
 */
using static Mirevo.Journeys.Composing;

namespace Mirevo.Journeys.Avatars;

public sealed class EditorJourneys : Journey
{
    [Fact]
    public void Taps_dress_the_avatar_which_reacts_and_keeps_its_look_after_leaving()
    {
        var phone = World.Phone().SignedIn().InEditor().Wait(2).Screenshot("editor-look");
        Assert.Equal("Clothes.Hoodie Purple", phone.Wearing("Clothes"));
        // A blink is closed and then open again, so both states are awaited in this order. Waiting
        // for 0 alone would pass on an avatar that never blinks.
        phone.WaitUntil(() => Eyelids() > 50).WaitUntil(() => Eyelids() == 0);

        phone
            .Pick("Clothes")
            .WaitUntil(() => Pose() == "ChangeClothes")
            .Pick("Varsity", "Teal")
            .Screenshot("editor-tops");
        Assert.Equal("Clothes.Varsity Teal", phone.Wearing("Clothes"));

        // Nothing of this sub-category is worn, so its first pick is a real one, even on the tile in the middle.
        phone.Pick("FORMAL");
        // Opening a sub-category alone must not change clothes.
        Assert.Equal("Clothes.Varsity Teal", phone.Wearing("Clothes"));
        phone.Pick("Blazer", "SHOES", "High tops", "Mint").Screenshot("editor-shoes");
        // No colour was picked for the blazer, so it takes over Teal from the top before it.
        Assert.Equal(("Clothes.Blazer Teal", "Foot.HighTops Mint"), (phone.Wearing("Clothes"), phone.Wearing("Foot")));

        phone.Pick("TOPS", "HATS", "Beanie", "Red", "Look", "HAIR", "LONG", "Waves", "Pink").Screenshot("editor-hair");
        // With a hat on, the hair is worn in a variant that fits under it. Taking the hat off
        // below has to bring back the plain one in the same colour.
        Assert.Equal("Hair.Waves.UnderHat Pink", phone.Wearing("Hair"));
        phone.Pick("Clothes", "HATS", "None");
        Assert.Equal((null, "Hair.Waves Pink"), (phone.Wearing("Hats"), phone.Wearing("Hair")));

        phone.Pick("BodyAnim", "Wave").Screenshot("editor-moves").Pick("FaceAnim", "Laugh");
        Assert.Equal(["Move.Wave", "Face.Laugh"], phone.Read(() => OwnAvatar.activeAnimationIds));

        phone.Tap("Close").WaitFor("Leave without posting?").Wait(0.5).Screenshot("editor-leave").Tap("Stay");
        phone.Tap("Close").Tap("Leave").WaitFor("Profile").Wait(1);
        // Leaving must clear the avatar away, or it would go on standing in the scene outside the
        // editor.
        Assert.Null(phone.Read(() => Find.Tagged(AvatarComponent.ShownTag)));
        phone.Tap("Create").WaitFor("Average").Wait(1);
        Assert.Equal("Clothes.Blazer Teal", phone.Wearing("Clothes"));

        static string? Pose() => Editor.AvatarComponentInstance.GetInChildren<Animator>()?.StateName;

        static float Eyelids() =>
            Editor
                .AvatarComponentInstance.GetAllInChildren<SkinnedRenderer>()
                .First(mesh => mesh.Object.Name == "Face")
                .GetBlendWeight("blink");
    }

    [Fact]
    public void Every_item_of_every_category_can_be_wheeled_on_and_the_avatar_never_blinks_out()
    {
        var phone = World.Phone().SignedIn().InEditor();
        var framesUndressed = 0;
        // Counts undressed frames from inside the app for the whole run, since a gap of one frame
        // between two outfits would slip past checks made after a wait.
        phone.Do(() => Editor.Every(0, () => framesUndressed += IsDressed() ? 0 : 1));

        foreach (var tab in (string[])["Look", "Clothes"])
        {
            phone.Pick(tab).Scroll("Categories", 20).Wait(0.6);
            foreach (var category in phone.Read(() => Editor.AvatarCategoryUI.CategoryItems))
            {
                // Twenty steps bring the strip to its first entry. The loop then moves it on by
                // one step per item, so that the item in the loop and the one in the middle stay
                // in line.
                phone.Pick(category.Object.Name).Scroll("Items", 20).Wait(0.5);
                foreach (var item in phone.Read(() => Editor.PartSelectorUI.Parts.Cast<AvatarPartUIItem>().ToList()))
                {
                    var config = phone.Read(() => Editor.GetCurrentlyWearingPart(category.CategoryId));
                    // The entry that stands for nothing has no part to wear, so null is expected
                    // for it. Other entries must be worn under their own id.
                    Assert.Equal(item.PartData!.isEmptyObject ? null : item.GetAssetPartId(), config?.PartId);
                    Assert.Equal(item.GetCurrentBlendshapeId(), config?.ActiveBlendshapeIds.SingleOrDefault());
                    // The editor's record and the model have to agree on whether anything is worn
                    // in this category.
                    Assert.Equal(config is null, phone.Wearing(category.CategoryId) is null);
                    phone.Scroll("Items", -1).Wait(0.5);
                }
            }
        }
        Assert.Equal(0, framesUndressed);

        // Being dressed takes an active avatar and a clothes part whose renderer is running. A
        // missing part or renderer gives null, which doesn't match the pattern and counts as
        // undressed.
        static bool IsDressed() =>
            Editor.AvatarComponentInstance.AvatarBase!.Object.IsActiveInHierarchy
            && Editor.AvatarComponentInstance.GetPartInstanceDefaultByCategory("Clothes")?.GetRenderer()
                is { IsRunning: true };
    }

    [Fact]
    public void Dragging_picks_and_hasty_browsing_changes_nothing()
    {
        var phone = World.Phone().SignedIn().InEditor().Pick("Clothes");
        phone.Drag("Items", new Vector2(-200, 0)).Wait(1);
        Assert.Equal("Clothes.Breton Purple", phone.Wearing("Clothes"));
        // Two drags in a row: the first changes the sub-category, the second picks within it.
        phone.Drag("Sub-categories", new Vector2(-440, 0)).Wait(1).Drag("Items", new Vector2(-200, 0)).Wait(1);
        Assert.StartsWith("Clothes.2.8.2.1.Unicorn", phone.Wearing("Clothes"));
        Assert.EndsWith("Coral", phone.Drag("Purple", new Vector2(0, -210)).Wearing("Clothes"));
        Assert.EndsWith("Purple", phone.Scroll("Colours", 2).Wait(0.4).Wearing("Clothes"));
        phone.Screenshot("editor-costume").Pick("CASUAL", "Hoodie");

        var before = phone.Read(Worn);
        // The positions are taken beforehand so that the taps below can go to bare points, without
        // the wait for readiness that would slow them down.
        var tabs = ((string[])["Look", "Clothes", "BodyAnim", "Clothes"])
            .Select(tab => phone.AreaOf(tab).Center)
            .ToList();
        // Four rounds with 0, 1, 2 and 3 frames between taps, as a clash between a tab still
        // loading and the next one may depend on the gap.
        for (var pause = 0; pause < 4; pause++)
        {
            tabs.ForEach(tab => phone.TapAt(tab).Frames(pause));
            phone.Wait(0.5).Drag("Categories", new Vector2(330, 0), restSeconds: 0.2).Wait(0.7);
        }
        phone.Pick("HATS", "HANDS", "HATS", "TOPS", "LEGS");

        Assert.Equal(before, phone.Read(Worn));
        Assert.True(phone.Read(() => SpotCollection.CheckAvatar(OwnAvatar, removeDuplicates: false)));
        // The tiles must belong to the last sub-category alone. Entries left over from one that
        // was hurried past would raise the number.
        Assert.Equal(8, phone.Read(() => Editor.PartSelectorUI.Parts.Count));
        Assert.Equal("Clothes.Legs.Jeans Indigo", phone.Wearing("Legs"));
        phone.WaitForNo("Spinner", seconds: 1);

        // Parts whose id ends in ".None" stand for nothing worn and are left out, so gaining or
        // losing such an entry doesn't count as a change.
        static string[] Worn() =>
            [
                .. OwnAvatar
                    .parts.Where(part => !part.PartId.EndsWith(".None"))
                    .Select(part => $"{part.PartId} {part.PresetId}"),
            ];
    }

    [Fact]
    public void What_the_catalogue_withholds_is_not_offered()
    {
        var phone = World.Phone().SignedIn().WaitFor("Vell");
        // The catalogue is changed before the editor opens, so the strips are built from it. A
        // different flag is used for each entry, and any one of them has to be enough to hide it.
        phone.Do(() =>
        {
            var catalogue = ReferenceProvider.Current.CustomizationDatabase;
            catalogue.GetCategory("Hats")!.hideInInterface = true;
            catalogue.PartCatalog.GetPartDefinition("Clothes.Tee")!.isEnabled = false;
            catalogue.PartCatalog.GetPartDefinition("Clothes.Varsity")!.isActive = false;
            catalogue.PartCatalog.GetPartDefinition("Clothes.Breton")!.wasReleased = false;
            catalogue.AnimationDefinitions.Single(move => move.title == "Wave").isActive = false;
        });

        // Waiting for "Crop" makes sure that the strip is filled. On an empty strip the check for
        // missing entries would pass without proving anything. "Peace" serves the same end below.
        phone.InEditor().Pick("Clothes").WaitFor("Crop");
        Assert.DoesNotContain((string[])["HATS", "Tee", "Varsity", "Breton"], phone.Sees);
        Assert.False(phone.Pick("BodyAnim").WaitFor("Peace").Sees("Wave"));
    }

    [Fact]
    public void The_text_follows_the_avatar_into_the_studio_and_out_again()
    {
        var phone = World.Phone().SignedIn().InEditor();
        Assert.False(phone.Sees("Bubble"));

        phone.Write("Say something").Wait(1).Screenshot("editor-text");
        // Typing adds to the text that was carried over, so the full sentence shows that the
        // studio took it along.
        phone.Tap("Studio").Wait(1).Type(" fun").WaitFor("Say something fun");
        Assert.True(phone.Read(IsStudioBubble));
        phone.Pick("Clothes", "Share").Wait(1).Screenshot("editor-drawer").Pick("Share");

        phone.Tap("Studio").Wait(1).WaitFor("Say something fun");
        // The button works both ways: the first tap turned the flat bubble on, this second one
        // turns it off, and the text is kept through both.
        Assert.False(phone.Read(IsStudioBubble));
        // An emptied text has to take the bubble away once the text tab is left.
        phone.Fill("Bubble", "").Tap("Look").WaitForNo("Bubble");

        static bool IsStudioBubble() => Editor.AvatarComponentInstance.SpeechBubble!.Is2dMode;
    }

    [Fact]
    public void The_first_run_hint_opens_the_drawer_and_is_shown_until_a_tile_is_tapped()
    {
        // The flag has to be reset before the editor opens for the hint to appear.
        var phone = World.Phone().SignedIn().Do(() => PrefsManager.sawShareWizard = false).InEditor();
        phone.WaitFor("All set? Post it here!").Screenshot("editor-hint");
        // Tapping a tile in the drawer is what uses the hint up, so it must be gone after coming
        // back.
        phone.Tap("Share").Tap("Public").Tap("Back").WaitFor("Average").Wait(1);

        Assert.False(phone.Sees("All set? Post it here!"));
        phone.Tap("Share").WaitFor("Friends");
    }

    [Fact]
    public void Code_can_turn_the_bars_back_to_their_first_entries()
    {
        var phone = World.Phone().SignedIn().InEditor();
        // Taken while BODY is still the selected entry, as the place to which it has to return.
        var middle = phone.AreaOf("BODY").Center.X;

        phone.Pick("HAIR", "LONG").Do(() => Editor.AvatarSubCategoryUI.ApplyFilter("Hair")).Wait(1);
        // LONG was picked, so SHORT can only come from the filter being applied anew.
        Assert.Equal("SHORT", phone.Read(() => Editor.AvatarSubCategoryUI.SelectedSubCategory?.Object.Name));

        phone.Do(() => Editor.AvatarCategoryUI.VisuallySelectAvatarPartWithDelay()).Wait(1);
        Assert.Equal(middle, phone.AreaOf("BODY").Center.X, tolerance: 1);
    }
}
