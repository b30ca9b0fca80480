using System.Reflection;

namespace Brantwick.Inspector;

/// <summary>A call that is named by a behaviour and a method's name, and looked up when it is first needed.</summary>
public sealed partial class ActionDelegate
{
    // Equality follows members that change, so every instance has to hash alike.
    static readonly int s_Hash = nameof(ActionDelegate).GetHashCode();

    Behaviour? mTarget;
    string? mMethodName;
    Parameter[]? mParameters;
    Callback? mCachedCallback;
    bool mRawDelegate;
    bool mCached;
    MethodInfo? mMethod;
    object?[]? mArgs;

    public ActionDelegate() { }

    public ActionDelegate(Callback? callback) => Set(callback);

    public ActionDelegate(Behaviour? target, string? methodName) => Set(target, methodName);

    public delegate void Callback();

    /// <summary>Whether a list drops it once it has run.</summary>
    public bool oneShot { get; set; }

    public Behaviour? target
    {
        get => mTarget;
        set => Set(value, mMethodName);
    }

    public string? methodName
    {
        get => mMethodName;
        set => Set(mTarget, value);
    }

    /// <summary>One binding for each parameter of the method, or null when it has none.</summary>
    public Parameter[]? parameters => Resolved.mParameters;

    public bool isValid => Resolved.IsRawCall || NamesAMethod;
    public bool isEnabled => Resolved.IsRawCall || mTarget.IfExists() is { IsEnabled: true };

    bool IsRawCall => mRawDelegate && mCachedCallback is not null;
    bool NamesAMethod => mTarget.Exists() && !string.IsNullOrEmpty(mMethodName);

    public static string GetMethodName(Callback callback) => callback.Method.Name;

    public static bool IsValid(Callback? callback) => callback is not null;

    /// <summary>A behaviour's method is kept by name. Anything else is kept as it is.</summary>
    public void Set(Callback? callback)
    {
        Clear();
        if (callback?.Target is Behaviour owner)
            (mTarget, mMethodName) = (owner, GetMethodName(callback));
        else
            (mRawDelegate, mCachedCallback) = (IsValid(callback), callback);
    }

    public void Set(Behaviour? target, string? methodName)
    {
        (mTarget, mMethodName) = (target, methodName);
        (mCachedCallback, mMethod, mParameters, mArgs) = (null, null, null, null);
        mRawDelegate = mCached = false;
    }

    public void Clear() => Set(target: null, methodName: null);

    public override bool Equals(object? obj) =>
        obj switch
        {
            null => !isValid,
            Callback callback => callback.Equals(mCachedCallback)
                || Names(callback.Target as Behaviour, GetMethodName(callback)),
            // Two that name nothing are told apart by what they call.
            ActionDelegate other => Names(other.mTarget, other.mMethodName)
                && (mTarget is not null || mCachedCallback == other.mCachedCallback),
            _ => false,
        };

    public override int GetHashCode() => s_Hash;

    public override string? ToString() =>
        mTarget.Exists() ? $"{mTarget.GetType().ShortName()}/{(NamesAMethod ? mMethodName : "[delegate]")}"
        : mRawDelegate ? "[delegate]"
        : null;

    bool Names(Behaviour? owner, string? name) => mTarget == owner && mMethodName == name;

    /// <summary>Where an argument comes from: a public member of an object, or else the object itself.</summary>
    public sealed class Parameter(Entity? obj = null, string? field = null)
    {
        PropertyInfo? propInfo;
        FieldInfo? fieldInfo;

        public Entity? obj = obj;
        public string? field = field;
        public Type expectedType = typeof(void);

        /// <summary>Whether the member has been looked up.</summary>
        public bool cached;

        public Type type => obj?.GetType() ?? typeof(void);

        public object? value
        {
            get
            {
                if (!cached)
                    LookUp();
                return propInfo is not null ? propInfo.GetValue(obj)
                    : fieldInfo is not null ? fieldInfo.GetValue(obj)
                    : obj;
            }
        }

        void LookUp()
        {
            cached = true;
            propInfo = obj?.GetType().GetProperty(field ?? "");
            fieldInfo = obj?.GetType().GetField(field ?? "");
        }
    }
}
