/*
 * Fills one pool of animation instances per category once all labels are downloaded. A pool is
 * registered empty, its event is kept while the assets arrive, and the event is raised once the
 * list is filled. Requests for a whole category share that list. A request for one id waits for
 * the pool if it is still filling, checks that the animation is in it, and then instantiates a
 * separate copy for the caller.
 */
namespace Mirevo.Avatars;

/// <summary>Loads the avatar animations, and keeps one instance of each in a pool for its category.</summary>
public sealed class AnimationsLoader : BaseAssetLoader
{
    /// <summary>
    /// Holds a category only from the start of its instantiation until Fill runs, so a missing key
    /// means that the pool is finished or was never begun.
    /// </summary>
    readonly Dictionary<string, AnimationInstancesReceivedEvent> poolsBeingFilled = [];

    public OrderedDictionary<string, List<AnimationInstance>> AnimationPoolByCategory { get; } = [];

    static List<AnimationDefinition> Definitions => CustomizationDatabase.AnimationDefinitions;

    public override List<string> GetAllLabels() => CustomizationDatabase.GetAllAnimationLabels();

    public override AnimationInstance? InstantiateRealObject(SceneObject instantiated)
    {
        if (instantiated.Get<AnimationInstance>() is not { } instance)
        {
            // The caller receives only null and could not release the object itself.
            AssetSystem.Release(instantiated);
            return null;
        }

        instance.Initialize(instantiated, GetAnimationDefinition(instance.PartId));
        return instance;
    }

    /// <summary>Answers the category's own pool, which may still be filling. Null without a category.</summary>
    public AnimationInstancesReceivedEvent? CreateAllAnimationInstancesForCategoryAsync(string? categoryId)
    {
        if (string.IsNullOrEmpty(categoryId))
            return null;

        // The key exists from the first request on, so a repeated request reuses the pool instead
        // of instantiating the category again.
        if (AnimationPoolByCategory.ContainsKey(categoryId))
            return GetAnimationsFromPoolAsync(categoryId);

        var ids = GetAnimationDefinitionsForCategory(categoryId).Select(animation => animation.addressableID);
        return CreateAnimationPoolForCategoryAsync(categoryId, ids);
    }

    /// <summary>
    /// Answers a fresh instance, which belongs to the caller. An id that no pool holds is never answered.
    /// </summary>
    public AnimationInstanceReceivedEvent CreateAnimationInstanceByIdAsync(string? animationId)
    {
        var answer = new AnimationInstanceReceivedEvent();
        var category = GetAnimationDefinition(animationId)?.animationCategoryID;
        // Fill adds a category's instances all together. If 1 of 3 has arrived, the pool is still
        // empty and a lookup now would miss even that one, hence the wait.
        if (category is not null && poolsBeingFilled.TryGetValue(category, out var filled))
            filled.Listen(this, _ => AnswerIfPooled());
        else
            AnswerIfPooled();
        return answer;

        void AnswerIfPooled()
        {
            // The listener gets null when the pooled animation exists but the new copy fails.
            if (GetAnimationFromPool(animationId) is not null)
                CreateGenericAssetInstance(animationId).Listen(this, fresh => answer.Raise(fresh as AnimationInstance));
        }
    }

    public AnimationInstanceReceivedEvent CreateDefaultInstanceInCategoryAsync(string? categoryId) =>
        CreateAnimationInstanceByIdAsync(GetDefaultAnimationDefinition(categoryId)?.addressableID);

    public AnimationInstance? GetAnimationFromPool(string? animationId) =>
        AnimationPoolByCategory
            .Values.SelectMany(pool => pool)
            .FirstOrDefault(instance => instance.PartId == animationId);

    public AnimationDefinition? GetAnimationDefinition(string? animationId) =>
        Definitions.Find(animation => animation.addressableID == animationId);

    /// <summary>
    /// The result follows the catalogue's order, not that of the ids. Unknown ids are skipped, and
    /// a repeated id adds nothing.
    /// </summary>
    public List<AnimationDefinition> GetAnimationDefinitions(List<string> animationIds) =>
        Definitions.FindAll(animation => animationIds.Contains(animation.addressableID));

    public List<AnimationDefinition> GetAnimationDefinitionsForCategory(string? categoryId) =>
        Definitions.FindAll(animation => animation.animationCategoryID == categoryId);

    public AnimationDefinition? GetDefaultAnimationDefinition(string? categoryId) =>
        GetAnimationDefinitionsForCategory(categoryId).Find(animation => animation.isInitialAnimation);

    public List<string> GetAllAnimationCategories() => CustomizationDatabase.GetAllAnimationCategories();

    protected override void PreLoadAssets()
    {
        // The returned events can be dropped, as poolsBeingFilled keeps them. Pools may still be
        // filling when OnFullyLoaded is raised.
        foreach (var category in GetAllAnimationCategories())
            CreateAllAnimationInstancesForCategoryAsync(category);
    }

    AnimationInstancesReceivedEvent GetAnimationsFromPoolAsync(string categoryId)
    {
        var answer = new AnimationInstancesReceivedEvent();
        // Hands out the pool itself and not a copy, so a caller that changes the list changes it
        // for everyone.
        After(KnownAnswerSeconds, () => answer.Raise(AnimationPoolByCategory[categoryId]));
        return answer;
    }

    AnimationInstancesReceivedEvent CreateAnimationPoolForCategoryAsync(
        string categoryId,
        IEnumerable<string> categoryAnimationIds
    )
    {
        // Registered before any asset is requested, so that a second call in the meantime finds
        // the key.
        var pool = AnimationPoolByCategory[categoryId] = [];
        var answer = poolsBeingFilled[categoryId] = new AnimationInstancesReceivedEvent();
        InstantiateAssetList(categoryAnimationIds).Listen(this, Fill);
        return answer;

        void Fill(List<BaseAssetInstance?> instances)
        {
            // Failed assets arrive as null and are dropped here: 5 entries with 1 null add 4
            // instances.
            pool.AddRange(instances.OfType<AnimationInstance>());
            // Removed before the event is raised, so that a listener asking for an animation by id
            // goes straight to the filled pool.
            poolsBeingFilled.Remove(categoryId);
            answer.Raise(pool);
        }
    }
}
