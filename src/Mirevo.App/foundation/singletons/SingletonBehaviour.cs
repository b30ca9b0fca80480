namespace Brantwick.DesignPatters;

/// <summary>A behaviour with one live instance, which the scene provides. It is never created on demand.</summary>
public abstract class SingletonBehaviour<T> : Behaviour
    where T : SingletonBehaviour<T>
{
    static readonly RunLocal<T?> instance = new();

    public static T? Instance => instance.Value = instance.Value.IfExists() ?? Find.First<T>();

    /// <summary>Keeps this object across scene loads.</summary>
    public bool IsPersistent { get; init; }

    /// <summary>Destroys the objects of all instances but the first.</summary>
    public bool ForceSingleInstance { get; init; }

    protected override void OnCreate() => GetInstance();

    protected override void OnStart() => GetInstance();

    protected void GetInstance()
    {
        instance.Value = instance.Value.IfExists() ?? (T)this;
        if (ForceSingleInstance)
            RemoveDuplicateInstances();
        if (IsPersistent)
            Object.KeepAcrossScenes();
    }

    protected void RemoveDuplicateInstances()
    {
        var all = Find.All<T>();
        if (all.Count < 2)
            return;

        foreach (var duplicate in all.Where(other => other != instance.Value))
            duplicate.Object.Destroy();
    }
}

/// <summary>The scene singleton for behaviours whose fields an inspector serialises.</summary>
public abstract class SingletonSerializedBehaviour<T> : SingletonBehaviour<T>
    where T : SingletonSerializedBehaviour<T>;
