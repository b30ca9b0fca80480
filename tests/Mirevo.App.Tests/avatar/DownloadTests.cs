/*
 * Follows the content from the server to the disk and on to templates and animation instances. The
 * tests break a download or a cached file, then check what is fetched again and when the loaders
 * report that they are ready. Others load everything and check what the loaders hand out and when
 * it is released. UrlsOfAnotherStart launches the app a second time on the same phone and returns
 * only the requests made by that start.
 */
namespace Mirevo.App.Tests.Avatars;

public sealed class DownloadTests : AvatarTest
{
    [Fact]
    public void A_later_start_downloads_only_what_is_damaged_and_drops_what_is_stale()
    {
        LoadContent();
        // More than a hundred pieces must be ready, so the equality below cannot pass on an empty
        // catalogue.
        Assert.InRange(Hub.totalPecasProntas, 101, int.MaxValue);
        Assert.Equal(Hub.totalPecasParaDonwload, Hub.totalPecasProntas);

        var cache = Path.Combine(Device.Info.PersistentDataPath, "packs");
        var (damaged, stale) = (Directory.GetFiles(cache)[0], Path.Combine(cache, "old.glb"));
        var genuine = File.ReadAllBytes(damaged);
        // One byte is cut off while the name stays right, so the damage shows only in the content.
        File.WriteAllBytes(damaged, genuine[..^1]);
        // The content here is intact, so the file can be recognised as stale only by its name.
        File.WriteAllBytes(stale, genuine);

        // One pack is fetched, the damaged one; the others have to come from the disk.
        Assert.Single(UrlsOfAnotherStart(), url => url.EndsWith(".glb"));
        Assert.Equal(genuine, File.ReadAllBytes(damaged));
        Assert.False(File.Exists(stale));
    }

    /// <summary>
    /// Status 500 is a download that fails, and 200 one that arrives with the wrong content; both
    /// must count as not ready, for the manifest and for a single pack.
    /// </summary>
    [Theory]
    [InlineData("manifest.json", 500)]
    [InlineData("manifest.json", 200)]
    [InlineData("/Head.Eyes.glb", 500)]
    [InlineData("/Head.Eyes.glb", 200)]
    public void A_failed_or_false_download_is_not_ready_and_is_tried_again(string route, int status)
    {
        var announcements = 0;
        Hub.PartAssetLoader.OnFullyLoaded.Listen(() => announcements++);
        using (Phone.Network.Answer(route, "rubbish", status))
        {
            Hub.CustomizationDatabase.UpdateList();
            App.Seconds(1);
            Assert.False(Hub.PartAssetLoader.IsFullyLoaded);
        }

        // The real answers are back, and nothing asks again except the loader itself.
        App.Seconds(4);

        // Readiness is announced once, in spite of the failed attempt.
        Assert.Equal(1, announcements);
        Assert.Equal(Parts.Count + Hub.CustomizationDatabase.AnimationDefinitions.Count, Hub.totalPecasProntas);
        Assert.Equal(Hub.totalPecasProntas, Hub.totalPecasParaDonwload);
    }

    [Fact]
    public void Every_part_comes_as_an_inactive_template_in_order_with_its_icon_until_it_is_released()
    {
        LoadContent();
        List<PartInstanceComponent?>? templates = null;
        Hub.PartAssetLoader.CreatePartTemplatesFor([.. Parts, new() { addressableID = "Unknown" }])
            .Listen(answer => templates = answer);
        App.Until(() => templates is not null);

        // The unknown part gets no entry at all, not even null, or the two lists would differ in
        // length.
        Assert.Equal(Parts, templates!.Select(template => template?.PartData));
        Assert.All(
            templates!.OfType<PartInstanceComponent>(),
            template =>
            {
                var part = template.PartData!;
                // A part defined by blendshapes has one icon for each shape instead of one of its
                // own.
                var icons = part.isDefinedByBlendshape ? part.Blendshapes.Select(shape => shape.icon) : [part.icon];
                Assert.All(icons, icon => Assert.IsType<Picture>(template.GetIconSprite(icon)));
                Assert.False(template.Object.IsActiveInHierarchy);
                template.TimedRelease();
            }
        );

        // The release comes with a delay, and this wait is meant to outlast it.
        App.Seconds(5.1);
        // Templates are inactive, so a search without includeInactive would find none even if they
        // were still there.
        Assert.Empty(Find.All<PartInstanceComponent>(includeInactive: true));
    }

    [Fact]
    public void A_categorys_animations_come_from_its_pool_and_a_single_one_is_a_fresh_copy()
    {
        LoadContent();
        var loader = Hub.AnimationsLoader;
        List<AnimationInstance>? listed = null;
        List<AnimationInstance?> singles = [];

        loader.CreateAllAnimationInstancesForCategoryAsync("FaceAnim")!.Listen(pool => listed = pool);
        loader.CreateDefaultInstanceInCategoryAsync("FaceAnim").Listen(singles.Add);
        loader.CreateAnimationInstanceByIdAsync("Face.Retired").Listen(singles.Add);
        App.Seconds(0.5);

        // The answer is the pool's own list and not a copy, so changing it would change the pool.
        Assert.Same(loader.AnimationPoolByCategory["FaceAnim"], listed);
        Assert.Equal(
            loader.GetAnimationDefinitionsForCategory("FaceAnim"),
            listed!.Select(pooled => pooled.AnimationDefinition)
        );
        // Two single instances were asked for, but the unknown id Face.Retired adds nothing to the
        // list, not even null.
        var fresh = Assert.Single(singles)!;
        Assert.Equal(("Face.Neutral", AnimationType.Face), (fresh.Object.Name, fresh.AnimationType));
        Assert.DoesNotContain(fresh, listed!);
    }

    [Fact]
    public void One_asset_can_be_streamed_without_the_catalogue()
    {
        var hasFailed = false;
        // LoadContent is not called here, so the component has to find its asset by itself.
        var probe = Spawn(new AssetStreaming { adress = "Head.Eyes" });

        probe.LoadedAsset("Unknown", _ => { }, () => hasFailed = true);

        App.Until(() => hasFailed && Find.Named("Head.Eyes(Clone)").Exists());
    }

    List<string> UrlsOfAnotherStart()
    {
        // The count is taken before the launch so that requests of the first start can be skipped.
        // The new provider holds nothing in memory, so whatever is not requested again must come
        // from the disk.
        var (hub, sentBefore) = (new ReferenceProvider(), Phone.Network.Sent.Count);
        Phone.Launch(() =>
        {
            AvatarServices.CreateFor(hub).With(hub).Spawn();
            hub.CustomizationDatabase.UpdateList();
        });
        App.Until(() =>
            Phone.WaitForWork(TimeSpan.FromMinutes(1))
            && hub.PartAssetLoader.IsFullyLoaded
            && hub.AnimationsLoader.IsFullyLoaded
        );
        return [.. Phone.Network.Sent.Skip(sentBefore).Select(request => request.Url)];
    }
}
