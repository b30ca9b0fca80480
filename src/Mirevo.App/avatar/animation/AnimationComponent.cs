namespace Mirevo.AvatarSystem.Animations;

/// <summary>Plays the chosen body and face animations, by putting their clips into the base's controller.</summary>
public sealed class AnimationComponent : Behaviour
{
    /// <summary>"Lock": the animator's parameter that keeps a looping body clip playing.</summary>
    public const string LoopParameter = "Travar";

    AnimatorController? startingController;

    /// <summary>Whether the animator has yet to be told if the body clip loops.</summary>
    bool testarLoop;

    /// <summary>The name of the controller's clip that the body animation replaces.</summary>
    public string BodyAnimationClipName { get; init; } = "";

    /// <summary>The name of the controller's clip that the face animation replaces.</summary>
    public string FaceAnimationClip { get; init; } = "";

    public AnimationClip? BodyAnimation { get; private set; }
    public AnimationClip? FaceAnimation { get; private set; }

    Animator Animator => Require<Animator>();
    AnimationsLoader Loader => field ??= ReferenceProvider.Current.AnimationsLoader;
    AvatarInstance DefaultInstance => field ??= ReferenceProvider.Current.CustomizableAvatar.DefaultAvatarInstance;

    public void ChangeAnimations(List<string> animationIds) =>
        animationIds.ForEach(id => ChangeAnimationTo(id, changeDefaultAvatar: false));

    /// <param name="changeDefaultAvatar">Also makes it the user's own animation of its category.</param>
    public void ChangeAnimationTo(string? animationId, bool changeDefaultAvatar)
    {
        // The instance is given back even if the avatar is gone by the time it comes.
        Loader.CreateAnimationInstanceByIdAsync(animationId).Listen(null, Receive);

        void Receive(AnimationInstance? instance)
        {
            instance?.TimedRelease();
            if (!this.Exists() || instance?.AnimationDefinition is not { } definition)
                return;

            if (changeDefaultAvatar)
                Remember(definition);
            Play(instance);
        }
    }

    public AnimationDefinition? GetAnimationDefinitionFromCategory(string? categoryId, List<string> animationIds) =>
        Loader
            .GetAnimationDefinitionsForCategory(categoryId)
            .Find(animation => animationIds.Contains(animation.addressableID));

    /// <summary>Tells the animator again, at the next late frame, whether the body clip loops.</summary>
    public void TestarLoop() => testarLoop = true;

    protected override void OnLateFrame()
    {
        if (testarLoop && BodyAnimation is not null)
            Animator.SetBool(LoopParameter, BodyAnimation.IsLooping);
        testarLoop = false;
    }

    void Remember(AnimationDefinition chosen) =>
        DefaultInstance.activeAnimationIds = [
            .. Loader
                .GetAnimationDefinitions(DefaultInstance.activeAnimationIds)
                .Where(other => other.animationCategoryID != chosen.animationCategoryID)
                .Append(chosen)
                .Select(animation => animation.addressableID),
        ];

    void Play(AnimationInstance instance)
    {
        switch (instance.AnimationType)
        {
            case AnimationType.Face:
                FaceAnimation = instance.AnimationClip;
                ApplyOverride("FaceOverrideRuntimeController");
                break;
            case AnimationType.Body:
                BodyAnimation = instance.AnimationClip;
                ApplyOverride("BodyOverrideRuntimeController");
                break;
        }
        TestarLoop();
    }

    void ApplyOverride(string name)
    {
        Dictionary<string, AnimationClip> clips = [];
        if (FaceAnimation is not null)
            clips[FaceAnimationClip] = FaceAnimation;
        if (BodyAnimation is not null)
            clips[BodyAnimationClipName] = BodyAnimation;

        startingController ??= Animator.Controller;
        Animator.Controller = startingController?.Override(name, clips);
    }
}
