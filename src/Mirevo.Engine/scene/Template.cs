namespace Mirevo.Engine;

/// <summary>A template seen as one of a base type, for lists of templates of several kinds.</summary>
public interface ITemplate<out T>
    where T : Entity
{
    /// <summary>The exact type that the template builds.</summary>
    Type Kind { get; }

    /// <summary>
    /// Builds a fresh tree that is in no scene yet: to nest in another template, or to configure first.
    /// </summary>
    T Build();
}

/// <summary>A factory of object trees. Every instance has its own references and bindings.</summary>
/// <param name="build">Builds a tree, and returns its root or a component of its root.</param>
public sealed class Template<T>(string name, Func<T> build) : ITemplate<T>
    where T : Entity
{
    /// <summary>A template that is named after the type it builds.</summary>
    public Template(Func<T> build)
        : this(typeof(T).Name, build) { }

    public string Name => name;
    public Type Kind => typeof(T);

    public T Build()
    {
        var instance = build();
        instance.Object.Name = name;
        instance.Object.Origin = this;
        return instance;
    }
}

/// <summary>Makes live objects from templates.</summary>
public static class Instantiation
{
    const string CloneSuffix = "(Clone)";

    /// <summary>Builds a tree and brings it to life, under a parent or as a root of the active scene.</summary>
    public static T Instantiate<T>(this ITemplate<T> template, Transform? parent = null)
        where T : Entity
    {
        var instance = template.Build();
        instance.Object.Name += CloneSuffix;
        instance.Object.Spawn(parent);
        return instance;
    }

    /// <summary>
    /// Builds a live object again from the template that it, or its nearest such ancestor, came from. The copy is as
    /// the template makes it: nothing that changed since is carried over but the name.
    /// </summary>
    public static T Copy<T>(this T original, Transform? parent = null)
        where T : Entity
    {
        var copy = Rebuild(original.Object);
        copy.Name = original.Object.Name + CloneSuffix;
        copy.Transform.SetParent(null, keepWorldPose: false);
        copy.Spawn(parent);
        return copy as T ?? copy.Require<T>();
    }

    static SceneObject Rebuild(SceneObject original)
    {
        if (original.Origin is { } origin)
            return origin.Build().Object;

        var parent =
            original.Transform.Parent
            ?? throw new InvalidOperationException($"{original.Name} did not come from a template.");
        return Rebuild(parent.Object).Transform.Children[original.Transform.SiblingIndex].Object;
    }
}
