using System.Globalization;
using System.Reflection;

namespace Brantwick.Inspector;

/// <summary>A public field or property that is named by a component and a text, to be read and written.</summary>
public sealed class PropertyBindingReference(Component? target = null, string? fieldName = null)
{
    // Equality follows members that change, so every instance has to hash alike.
    static readonly int s_Hash = nameof(PropertyBindingReference).GetHashCode();

    Component? mTarget = target;
    string? mName = fieldName;
    FieldInfo? mField;
    PropertyInfo? mProperty;

    public Component? target
    {
        get => mTarget;
        set => Set(value, mName);
    }

    public string? name
    {
        get => mName;
        set => Set(mTarget, value);
    }

    public bool isValid => mTarget.Exists() && !string.IsNullOrEmpty(mName);
    public bool isEnabled => mTarget.Exists() && mTarget is not Behaviour { IsEnabled: false };

    public static string? ToString(Component? component, string? property) =>
        component.Exists()
            ? $"{component.GetType().ShortName()}.{(string.IsNullOrEmpty(property) ? "[property]" : property)}"
            : null;

    /// <summary>Whether every value of one type can become the other.</summary>
    public static bool Convert(Type from, Type to)
    {
        object? nothing = null;
        return Convert(ref nothing, from, to);
    }

    public static bool Convert(object? value, Type to) => value is null || Convert(ref value, value.GetType(), to);

    /// <summary>Anything becomes text, text becomes a number, and a float becomes the nearest integer.</summary>
    public static bool Convert(ref object? value, Type from, Type to)
    {
        if (to.IsAssignableFrom(from))
            return true;

        var culture = CultureInfo.InvariantCulture;
        object? converted = value switch
        {
            _ when to == typeof(string) => value?.ToString() ?? "null",
            string text when to == typeof(int) && int.TryParse(text, culture, out var whole) => whole,
            float number when to == typeof(int) => (int)MathF.Round(number),
            string text when to == typeof(float) && float.TryParse(text, NumberStyles.Float, culture, out var number) =>
                number,
            _ => null,
        };
        value = converted ?? value;
        return converted is not null;
    }

    /// <summary>Converts a value to the member's type.</summary>
    public bool Convert(ref object? value)
    {
        if (!mTarget.Exists())
            return false;

        var to = GetPropertyType();
        return value is null ? !to.IsValueType : Convert(ref value, value.GetType(), to);
    }

    public void Set(Component? target, string? methodName)
    {
        (mTarget, mName) = (target, methodName);
        Reset();
    }

    public void Clear() => Set(null, null);

    /// <summary>Forgets the member, which is then looked up again.</summary>
    public void Reset() => (mField, mProperty) = (null, null);

    /// <summary>Looks the member up, and tells whether there is one.</summary>
    public bool Cache()
    {
        var type = isValid ? mTarget!.GetType() : null;
        (mField, mProperty) = (type?.GetField(mName!), type?.GetProperty(mName!));
        return mField is not null || mProperty is not null;
    }

    public Type GetPropertyType() => Resolve() ? mProperty?.PropertyType ?? mField!.FieldType : typeof(void);

    public object? Get() =>
        !Resolve() ? null
        : mProperty is null ? mField!.GetValue(mTarget)
        : mProperty.CanRead ? mProperty.GetValue(mTarget)
        : null;

    /// <summary>Null resets a member of a value type to its default, and still answers false.</summary>
    public bool Set(object? value)
    {
        if (!Resolve())
            return false;
        if (value is null)
            return TryWriteNothing() && Convert(ref value);
        if (Convert(ref value))
            return Write(value);

        Log.Error($"Unable to convert {value?.GetType()} to {GetPropertyType()}");
        return false;
    }

    public override bool Equals(object? obj) =>
        obj is null
            ? !isValid
            : obj is PropertyBindingReference other && mTarget == other.mTarget && mName == other.mName;

    public override int GetHashCode() => s_Hash;

    public override string? ToString() => ToString(mTarget, mName);

    bool Resolve() => mField is not null || mProperty is not null || Cache();

    bool Write(object? value)
    {
        if (mField is not null)
            mField.SetValue(mTarget, value);
        else if (mProperty is { CanWrite: true })
            mProperty.SetValue(mTarget, value);
        else
            return false;
        return true;
    }

    bool TryWriteNothing()
    {
        var wasWritten = false;
        return Guard.Attempt(() => wasWritten = Write(null)) && wasWritten;
    }
}

/// <summary>Names types for a person to read.</summary>
static class TypeNames
{
    /// <summary>The type's name without its namespace.</summary>
    public static string ShortName(this Type type) => type.ToString().Split('.')[^1];
}
