namespace Mirevo.Avatars;

/// <summary>The scene objects that avatars need.</summary>
public static class AvatarServices
{
    /// <summary>Builds the catalogue, the two loaders and the holder, and sets them in the hub.</summary>
    public static SceneObject CreateFor(ReferenceProvider hub)
    {
        var catalogue = new SceneObject("Customization Database");
        hub.CustomizationDatabase = catalogue.Add(
            new CustomizationDatabase { PartCatalog = catalogue.Add(new PartCatalog()) }
        );
        hub.PartAssetLoader = new SceneObject("Part Loader").Add(new PartAssetLoader());
        hub.AnimationsLoader = new SceneObject("Animations Loader").Add(new AnimationsLoader());
        hub.CustomizableAvatar = new SceneObject("Customizable Avatar").Add(new CustomizableAvatar());
        hub.AvatarComponentTemplate = AvatarTemplates.Avatar;
        hub.IconUnavailable = Icon.Bold("image-broken");

        return new SceneObject("Avatar Services").Containing(
            catalogue,
            hub.PartAssetLoader,
            hub.AnimationsLoader,
            hub.CustomizableAvatar
        );
    }

    /// <summary>
    /// Whether the catalogue or its packs failed again when they were asked for again, so that no avatar can be built
    /// until they come.
    /// </summary>
    public static bool AreFailing(ReferenceProvider hub) =>
        hub.CustomizationDatabase.IsFailing || hub.PartAssetLoader.IsFailing || hub.AnimationsLoader.IsFailing;
}
