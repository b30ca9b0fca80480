namespace Quillon;

/// <summary>A behaviour with one live instance, which is created on first use and then survives scene loads.</summary>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>, new()
{
    static readonly RunLocal<T?> _instance = new();
    static readonly RunLocal<bool> WasDestroyed = new();

    public static T Instance => _instance.Value = _instance.Value.IfExists() ?? Find.First<T>() ?? Create();

    /// <summary>Whether an instance has been destroyed. That does not keep a new one from being made.</summary>
    public static bool applicationIsQuitting => WasDestroyed.Value;

    protected override void OnDestroy() => WasDestroyed.Value = true;

    static T Create()
    {
        var typeName = typeof(T).FullName!;
        var created = Resources.Load<ITemplate<T>>(typeName)?.Build() ?? new SceneObject(typeName).Add(new T());
        created.Object.Name = "(singleton) " + typeName;
        created.Object.KeepAcrossScenes();
        return created;
    }
}
