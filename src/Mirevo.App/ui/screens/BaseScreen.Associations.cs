namespace Mirevo.UI;

// Objects outside the screen, such as its avatar, that are shown, hidden and destroyed with it.
public partial class BaseScreen
{
    protected readonly List<SceneObject> associatedObjects = [];

    /// <summary>The root of the screen's content, for a screen that can put that away and stay shown.</summary>
    public SceneObject? ScreenContentParent { get; set; }

    SceneObject[] LiveAssociates => [.. associatedObjects.Where(associate => associate.Exists())];

    /// <returns>False when this screen no longer exists.</returns>
    public bool Associate(SceneObject sceneObject)
    {
        if (!this.Exists())
            return false;
        if (associatedObjects.Contains(sceneObject))
            return true;

        associatedObjects.Add(sceneObject);
        sceneObject.IfExists()?.IsActive = !IsHidden;
        return true;
    }

    public void Associate(IEnumerable<SceneObject>? sceneObjects)
    {
        foreach (var sceneObject in sceneObjects ?? [])
            Associate(sceneObject);
    }

    public void Dissociate(SceneObject sceneObject) => associatedObjects.Remove(sceneObject);

    public void DissociateAndDestroy(SceneObject sceneObject)
    {
        Dissociate(sceneObject);
        sceneObject.Destroy();
    }

    public virtual void DestroyAssociations()
    {
        foreach (var associate in LiveAssociates)
            associate.Destroy();
        associatedObjects.Clear();
    }

    public virtual void SetAssociatedObjectsVisibilityTo(bool visible)
    {
        foreach (var associate in LiveAssociates)
            associate.IsActive = visible;
    }

    protected void TransferObjectsTo(BaseScreen target)
    {
        var handedOver = LiveAssociates;
        associatedObjects.Clear();
        target.Associate(handedOver);
    }

    protected void SetScreenContentVisibilityTo(bool visible)
    {
        ScreenContentParent?.IsActive = visible;
        SetAssociatedObjectsVisibilityTo(visible);
    }

    static bool SkipAvatar(bool skipAvatars, SceneObject associate) =>
        skipAvatars && associate.Get<AvatarComponent>() is not null;
}
