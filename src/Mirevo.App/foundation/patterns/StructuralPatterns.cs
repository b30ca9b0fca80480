using System.Collections;

namespace Brantwick.DesignPatters;

/// <summary>Gives a target another interface.</summary>
public abstract class Adapter<TTarget>(TTarget target)
{
    protected readonly TTarget target = target;
}

/// <summary>An abstraction whose work is done by an exchangeable implementer.</summary>
public abstract class BridgeAbstraction<TBridge>
{
    public TBridge? Implementer { get; set; }
}

/// <summary>Adds to what an object does.</summary>
public abstract class Decorator<T>(T obj)
{
    public T Object { get; } = obj;
}

/// <summary>Stands in for the real subject towards those who know only <typeparamref name="TSubject"/>.</summary>
public abstract class Proxy<TRealSubject, TSubject>
{
    public TRealSubject? Object { get; protected set; }
}

/// <summary>A node of a tree.</summary>
public abstract class Component<T>(T id)
{
    public T ID { get; } = id;

    public abstract void Add(Component<T> c);

    public abstract void Remove(Component<T> c);

    public abstract Component<T> GetChild(int index);
}

/// <summary>A node with children. Enumerating it gives the direct children.</summary>
public abstract class Composite<T>(T id) : Component<T>(id), IEnumerable<Component<T>>
{
    /// <summary>The children.</summary>
    protected readonly List<Component<T>> childs = [];

    public bool IsLeaf => childs.Count == 0;

    public override void Add(Component<T> c) => childs.Add(c);

    public void AddRange(IEnumerable<Component<T>> collection) => childs.AddRange(collection);

    public override void Remove(Component<T> c) => childs.Remove(c);

    public override Component<T> GetChild(int index) => childs[index];

    public int IndexOf(Component<T> c) => childs.IndexOf(c);

    public abstract Component<T>? Find(Predicate<Component<T>> match);

    public abstract Component<T> FindAll(Predicate<Component<T>> match);

    public abstract int RemoveAll(Predicate<Component<T>> match);

    public IEnumerator<Component<T>> GetEnumerator() => childs.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
