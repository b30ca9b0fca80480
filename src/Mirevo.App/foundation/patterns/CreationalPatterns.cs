using System.Runtime.Serialization;

namespace Brantwick.DesignPatters;

/// <summary>What every builder offers.</summary>
public interface IBuilder<TPartCollection, TPart>
{
    BuilderProduct<TPartCollection, TPart> GetResult();
}

/// <summary>Puts a product together from parts.</summary>
public abstract class Builder<TPartCollection, TPart> : IBuilder<TPartCollection, TPart>
{
    public abstract BuilderProduct<TPartCollection, TPart> GetResult();
}

/// <summary>What a builder puts together.</summary>
public abstract class BuilderProduct<TPartCollection, TPart>
{
    protected TPartCollection? parts;

    public abstract void AddPart(TPart part);

    public abstract void RemovePart(TPart part);
}

/// <summary>Knows the order in which a builder's steps are taken.</summary>
public abstract class BuilderDirector
{
    public abstract void Construct<TPartCollection, TPart>(Builder<TPartCollection, TPart> builder);
}

/// <summary>What every factory offers.</summary>
public interface IFactoryMethod<out TProduct, in TType>
{
    TProduct Factory(TType type);
}

/// <summary>Makes the product that belongs to a kind.</summary>
public abstract class FactoryMethod<TProduct, TType> : IFactoryMethod<TProduct, TType>
{
    public abstract TProduct Factory(TType type);
}

/// <summary>Something that makes copies of itself.</summary>
[Serializable]
public abstract class Prototype<T>
{
    public abstract T Clone();

    /// <summary>A deep copy that shares nothing with this.</summary>
    public T CloneSerializable()
    {
        if (!typeof(T).IsDefined(typeof(SerializableAttribute), inherit: false))
            throw new InvalidOperationException("The type must be serializable.");

        var settings = new DataContractSerializerSettings { PreserveObjectReferences = true };
        var serializer = new DataContractSerializer(GetType(), settings);
        using var stream = new MemoryStream();
        serializer.WriteObject(stream, this);
        stream.Position = 0;
        return (T)serializer.ReadObject(stream)!;
    }
}
