namespace Mirevo.World;

/// <summary>Builds the placeholder that stands in for an avatar.</summary>
public static class FakeAvatarTemplate
{
    /// <summary>The placeholder avatar, which needs no download. It is tagged as the shown avatar.</summary>
    public static Template<SceneObject> Create() => new("Placeholder avatar", Build);

    static SceneObject Build()
    {
        var (model, skin, shoes) = (Figure("model"), Figure("skin"), Figure("shoes"));
        var (inScene, inStudio) = (SpeechBubbleTemplate.InScene(), SpeechBubbleTemplate.InStudio());
        var placeholder = new FakeAvatar
        {
            avatarOriginal = model.With(new Animator(PlaceholderController.Shared)),
            originalSMR = model.GetInChildren<SkinnedRenderer>(),
            avatarNovo = skin,
            tenisNovo = shoes,
            balao3d = inScene,
            balao2d = inStudio,
            textoBalao3d = inScene.GetInChildren<TextField>()!,
            textoBalao2d = inStudio.GetInChildren<TextField>()!,
        };

        // Unworn clothes wait out of sight.
        var wardrobe = new SceneObject("Wardrobe") { IsActive = false }.Containing(skin, shoes);
        return new SceneObject("Placeholder") { Tag = AvatarComponent.ShownTag }
            .Containing(model, wardrobe, inScene, inStudio)
            .With(placeholder);
    }

    static SceneObject Figure(string name)
    {
        var figure = BuiltInContent.Load($"placeholder/{name}").ToTemplate().Build();
        figure.Transform.LocalScale = new Vector3(AvatarTemplates.FigureScale);
        return figure;
    }
}
