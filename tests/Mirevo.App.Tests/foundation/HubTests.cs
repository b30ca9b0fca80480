/*
 * Checks the ways shared objects are found: the reference hub, lazy singletons and data asset
 * singletons. Each test sets up competing candidates, such as an exact type against a subtype or a
 * living object against a destroyed one, and checks which one is returned. The small nested types
 * exist only to be looked up.
 */
namespace Mirevo.App.Tests.Foundation;

public class HubTests : AppTest
{
    [Fact]
    public void The_hub_answers_by_exact_type_then_by_search_and_skips_the_destroyed()
    {
        var hub = Spawn(new ReferenceProvider());
        Assert.Null(hub.Get<Service>());

        var special = Spawn(new SpecialService());
        var plain = Spawn(new Service());
        // The subtype goes in first, so taking the first match would return it. Getting plain
        // proves that the exact type wins.
        hub.Register(special);
        hub.Register(plain);
        Assert.Same(plain, hub.Get<Service>());

        plain.Object.DestroyNow();
        // Registers an object that is already destroyed. The lookup must pass over it and fall
        // back to the subtype. The list then holds no trace of plain, and special stands in it
        // twice: from its own registration and again after the search.
        hub.Register(plain);
        Assert.Same(special, hub.Get<Service>());
        Assert.Equal([special, special], hub.DynamicReferences);
    }

    [Fact]
    public void A_forced_single_instance_keeps_the_first_and_a_persistent_one_survives_a_load()
    {
        Stage.Register(new SceneDefinition("Next", () => []));
        Assert.Null(ReferenceProvider.Instance);
        var first = Spawn(new ReferenceProvider { IsPersistent = true });
        var second = Spawn(new ReferenceProvider { IsPersistent = true, ForceSingleInstance = true });

        // Loading replaces the scene both hubs were spawned in. The first survives because it is
        // persistent, while the second, also persistent, is gone because it was not the first.
        Stage.Load("Next");
        App.Frames();

        Assert.Same(first, ReferenceProvider.Instance);
        Assert.False(second.Exists());
    }

    [Fact]
    public void A_lazy_singleton_is_found_or_built_from_its_template_and_comes_back_after_destruction()
    {
        var inScene = Spawn(new LazyService());
        Assert.Same(inScene, LazyService.Instance);

        inScene.Object.DestroyNow();
        var name = typeof(LazyService).FullName!;
        // The template is registered under the type's full name, which is the key the singleton
        // looks up. Layer 3 marks the result as built from this template rather than from nothing.
        Resources.Add(
            name,
            () => new Template<LazyService>(() => new SceneObject("") { Layer = 3 }.Add(new LazyService()))
        );

        Assert.Equal(("(singleton) " + name, 3), (LazyService.Instance.Object.Name, LazyService.Instance.Object.Layer));
        Assert.NotSame(Stage.Active, LazyService.Instance.Object.Scene);
    }

    [Fact]
    public void A_data_asset_singleton_prefers_its_folder_and_reports_when_there_is_none()
    {
        Assert.Null(Settings.Instance);
        Assert.Contains(typeof(Settings).FullName!, Assert.Single(App.Log.Lines));

        var preferred = new Settings();
        Resources.Add("Elsewhere", () => new Settings());
        // Added after the other asset, so its place in the Singleton folder decides, not the
        // order.
        Resources.Add("Singleton/Settings", () => preferred);

        Assert.Same(preferred, Settings.Instance);

        var loaded = new Settings();
        // The old asset has to let go before the new one is enabled. Had it kept its place,
        // Instance would still return preferred.
        preferred.OnDestroy();
        loaded.OnEnable();

        Assert.Same(loaded, Settings.Instance);
    }

    class Service : Behaviour;

    sealed class SpecialService : Service;

    sealed class LazyService : Singleton<LazyService>;

    sealed class Settings : SingletonSerializedDataAsset<Settings>;
}
