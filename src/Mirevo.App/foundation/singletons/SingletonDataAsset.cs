namespace Brantwick.DesignPatters;

/// <summary>A settings object of which the app has one, found among the resources on first use.</summary>
public abstract class SingletonDataAsset<T>
    where T : SingletonDataAsset<T>
{
    const string PreferredFolder = "Singleton";

    static readonly RunLocal<T?> instance = new();
    static readonly RunLocal<List<T>> Loaded = new(() => []);

    public static T? Instance => instance.Value ?? GetInstance();

    public static T? GetInstance()
    {
        if (instance.Value is { } known)
            return known;

        var candidates = FindCandidates();
        if (candidates.Count == 0)
            Log.Error($"No asset of type {typeof(T).FullName} was found in the resource folder.");
        else if (candidates.Count > 1)
            Log.Warning($"Several assets of type {typeof(T).FullName} were found.");

        return instance.Value = candidates.FirstOrDefault();
    }

    /// <summary>Announces an asset that was loaded some other way than from the resources.</summary>
    public virtual void OnEnable()
    {
        Loaded.Value.Add((T)this);
        GetInstance();
    }

    public virtual void OnDestroy()
    {
        Loaded.Value.Remove((T)this);
        instance.Value = null;
    }

    static IReadOnlyList<T> FindCandidates()
    {
        if (Loaded.Value.Count > 0)
            return Loaded.Value;

        var preferred = Resources.LoadAll<T>(PreferredFolder);
        return preferred.Count > 0 ? preferred : Resources.LoadAll<T>();
    }
}

/// <summary>The data-asset singleton for assets whose fields an inspector serialises.</summary>
public abstract class SingletonSerializedDataAsset<T> : SingletonDataAsset<T>
    where T : SingletonSerializedDataAsset<T>;
