using System.Collections.Immutable;

namespace Mirevo.Engine;

/// <summary>
/// A named node of a scene, with a transform and behaviours. A new one belongs to no scene, so a tree can be built and
/// wired in peace: nothing runs and no search finds it until it is spawned or put under an object that was.
/// </summary>
public sealed class SceneObject : Entity
{
    public const string NoTag = "Untagged";

    string name;
    bool isBeingDestroyed;

    /// <param name="transform">A special kind of transform, such as a UI rectangle.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        this.name = name;
        Transform = transform ?? new Transform();
        Transform.AttachTo(this);
        Components = [Transform];
    }

    public override SceneObject Object => this;
    public override bool IsDoomed => IsDestructionRequested || Transform.Parent is { IsDoomed: true };
    public Transform Transform { get; }
    public ImmutableArray<Component> Components { get; private set; }
    public Scene? Scene { get; private set; }

    /// <summary>The layer, 0 to 31, by which cameras and ray casts choose what they see.</summary>
    public int Layer { get; set; }

    public string Name
    {
        get => name;
        set => Reindex(ref name, value);
    }

    public string Tag
    {
        get;
        set => Reindex(ref field, value);
    } = NoTag;

    /// <summary>The object's own switch.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Activation.Settle(this);
        }
    } = true;

    /// <summary>Whether the object is in a scene, and it and all its ancestors are switched on.</summary>
    public bool IsActiveInHierarchy { get; internal set; }

    /// <summary>The template that built the tree of which this is the root.</summary>
    internal ITemplate<Entity>? Origin { get; set; }

    /// <summary>Orders search results: objects are found in the order they entered a scene.</summary>
    internal long Serial { get; set; }

    /// <summary>Attaches a behaviour, and returns the behaviour.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.AttachTo(this);
        if (IsDestroyed)
        {
            behaviour.MarkDestroyed();
            return behaviour;
        }

        Components = Components.Add(behaviour);
        if (Scene is not null)
            Run.Current.Index.Add(behaviour);
        behaviour.Refresh();
        return behaviour;
    }

    /// <summary>Attaches behaviours, and returns the object.</summary>
    public SceneObject With(params ReadOnlySpan<Behaviour> behaviours)
    {
        foreach (var behaviour in behaviours)
            Add(behaviour);
        return this;
    }

    /// <summary>Adopts the given objects (or those of the given components) with their local poses.</summary>
    public SceneObject Containing(params IEnumerable<Entity> children)
    {
        foreach (var child in children)
            child.Object.Transform.SetParent(Transform, keepWorldPose: false);
        return this;
    }

    /// <summary>Brings a newly built tree to life, under a parent or as a root of the active scene.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        if (parent is null)
            MoveTo(Stage.Active);
        else
            Transform.SetParent(parent, keepWorldPose: false);
        return this;
    }

    /// <summary>Makes this a root that survives scene loads.</summary>
    public void KeepAcrossScenes() => MoveTo(Run.Current.Stage.Persistent);

    /// <summary>The object and all below it, depth first.</summary>
    public List<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        List<SceneObject> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject member)
        {
            found.Add(member);
            foreach (var child in member.Transform.Children)
            {
                if (includeInactive || child.Object.IsActive)
                    Collect(child.Object);
            }
        }
    }

    public override void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        foreach (var member in SelfAndDescendants())
            member.RetireBehaviours();

        // Listed anew: the callbacks may have added objects, or rescued some by giving them another parent.
        foreach (var member in SelfAndDescendants())
            member.Vanish();
        Transform.LeaveParent();
    }

    public override string ToString() => Name;

    internal void Remove(Behaviour behaviour)
    {
        Components = Components.Remove(behaviour);
        if (Scene is not null)
            Run.Current.Index.Remove(behaviour);
    }

    /// <summary>Records which scene the tree belongs to. Callbacks follow when its activity is settled.</summary>
    internal void AssignScene(Scene? scene)
    {
        if (scene != Scene)
        {
            foreach (var member in SelfAndDescendants())
                member.SetOwnScene(scene);
        }
        if (Transform.Parent is null)
            scene?.AddRoot(this);
        else
            scene?.RemoveRoot(this);
    }

    void MoveTo(Scene scene)
    {
        if (IsDestroyed)
            return;

        Transform.SetParent(null);
        AssignScene(scene);
        Activation.Settle(this);
    }

    void SetOwnScene(Scene? scene)
    {
        var earlier = Scene;
        earlier?.RemoveRoot(this);
        Scene = scene;
        if (earlier is null && scene is not null)
            Run.Current.Index.Enter(this);
        else if (earlier is not null && scene is null)
            Run.Current.Index.Leave(this);
    }

    void Reindex(ref string key, string value)
    {
        var index = Scene is null ? null : Run.Current.Index;
        index?.RemoveKeys(this);
        key = value;
        index?.AddKeys(this);
    }

    void RetireBehaviours()
    {
        foreach (var component in Components)
            (component as Behaviour)?.Retire();
    }

    void Vanish()
    {
        isBeingDestroyed = true;
        RetireBehaviours();
        SetOwnScene(null);
        IsActiveInHierarchy = false;
        IsDestroyed = true;
        foreach (var component in Components)
            component.MarkDestroyed();
    }
}
