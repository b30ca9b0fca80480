namespace Mirevo.Avatars;

// The editable avatar, and putting on it what is picked in the strips.
public sealed partial class AvatarCustomizationScreen
{
    AvatarComponent? avatarComponentInstance;

    public Template<AvatarComponent> AvatarComponentTemplate => Hub.AvatarComponentTemplate;

    /// <summary>The editable avatar. One that is missing or destroyed is made anew.</summary>
    public AvatarComponent AvatarComponentInstance => InitializeEditableAvatar();

    public List<string> GetActiveCategories() => AvatarComponentInstance.GetActiveCategories();

    public string? GetPresetFor(string? category) =>
        Hub.CustomizableAvatar.DefaultAvatarInstance.GetPresetIdFor(category);

    /// <summary>
    /// What is worn in a category. The instance is asked and not the model, from which a part is missing while it is
    /// being recoloured or is hidden by another.
    /// </summary>
    public PartConfig? GetCurrentlyWearingPart(string? categoryId) =>
        AvatarComponentInstance.AvatarInstance.GetPartConfig(categoryId) is { } config
        && Hub.PartAssetLoader.GetPartDefinition(config.PartId) is { isEmptyObject: false }
            ? config
            : null;

    public void ActivityIndicatorFinished() => ActivityIndicator.Deactivate(this);

    AvatarComponent InitializeEditableAvatar()
    {
        if (avatarComponentInstance.Exists() && !avatarComponentInstance.IsDoomed)
            return avatarComponentInstance;

        ActivityIndicator.Activate(this);
        var avatar = avatarComponentInstance = AvatarComponentTemplate.Instantiate();
        Hub.CustomizableAvatar.CurrentAvatar = avatar;
        avatar.Object.IsActive = false;
        avatar.InitializeDefaultAvatar();
        WhenAvatarLoaded(FinishInitialization);
        return avatar;
    }

    void FinishInitialization()
    {
        Bubble?.SetText("", hideEmptySpeechBubble: true);
        ARTouchesControl?.Ancorar(AvatarComponentInstance);
        ActivityIndicatorFinished();
        AvatarCategoryUI.ScrollToPosition.IsEnabled = true;
        Hub.activeAvatar = AvatarComponentInstance;
    }

    // Only once: the avatar announces itself again whenever the game rebuilds it.
    void WhenAvatarLoaded(Action next)
    {
        if (AvatarComponentInstance.IsLoadingFinished)
            next();
        else
            AvatarComponentInstance.OnLoadingFinished.ListenOnce(this, next);
    }

    void ActivateAvatar()
    {
        if (!IsHidden)
            AvatarComponentInstance.Object.IsActive = true;
    }

    void DestroyAvatarInstance() => avatarComponentInstance.IfExists()?.Object.Destroy();

    void SubscribeToPresetAndPartSelections()
    {
        Watch(() => PresetSelectorUI.SelectedPreset, ChangePreset);
        Watch(() => PartSelectorUI.SelectedAvatarPart, ChangePart);
    }

    void ChangePart(BaseAvatarUIItem? avatarPart)
    {
        if (avatarPart?.GetAssetPartId() is not { Length: > 0 } id)
            return;

        if (avatarPart is AvatarPartUIItem part)
            ChangedPart(part);
        else
            AvatarComponentInstance.AnimationComponent?.ChangeAnimationTo(id, changeDefaultAvatar: true);
    }

    void ChangedPart(AvatarPartUIItem avatarPart)
    {
        ActivityIndicator.Activate(this);
        AvatarComponentInstance.ChangePart(avatarPart.PartData, avatarPart.ItemBlendshape).ListenOnce(this, Finish);

        void Finish()
        {
            ActivityIndicatorFinished();

            // A part that was put on an empty category comes in a colour of its own.
            if (GetCurrentlyWearingPart(PresetSelectorUI.SelectedCategory?.categoryID) is { } worn)
                PresetSelectorUI.Mark(worn.PresetId);
        }
    }

    void ChangePreset(PresetItem? presetItem)
    {
        if (presetItem?.PresetDefinition.presetID is not { Length: > 0 } presetId)
            return;

        var category = PartSelectorUI.SelectedCategory?.CategoryId ?? "";
        Log.Info($"!!! MUDANDO COR - PRESET !!! cat: {category}");
        Hub.activeAvatar.IfExists()?.updateCategory = category;
        ActivityIndicator.Activate(this);
        AvatarComponentInstance.ChangePreset(category, presetId).ListenOnce(this, Finish);

        void Finish()
        {
            ActivityIndicatorFinished();
            ActivateAvatar();
        }
    }
}
