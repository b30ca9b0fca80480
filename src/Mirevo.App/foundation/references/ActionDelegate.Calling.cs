/*
 * Finds the method that an ActionDelegate names and runs it. Execute goes through Resolved, which
 * looks the method up once and keeps the result until Set clears it. A raw callback or a method
 * without parameters runs as a plain delegate, while one with parameters is invoked by reflection
 * with values read from its bindings at each call.
 */
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Brantwick.Inspector;

public sealed partial class ActionDelegate
{
    const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    ActionDelegate Resolved
    {
        get
        {
            if (!mCached)
                Cache();
            return this;
        }
    }

    /// <returns>Whether anything ran. What the method itself throws reaches the caller.</returns>
    public bool Execute()
    {
        if (Resolved.mCachedCallback is { } callback)
        {
            callback();
            return true;
        }

        return mMethod is { } method && CallWithArguments(method, mParameters ?? []);
    }

    void Cache()
    {
        // Set before the lookup, so that a failed one is not repeated and logged at every call.
        mCached = true;
        if (mRawDelegate || !NamesAMethod)
            return;

        var type = mTarget!.GetType();
        // The search climbs the base types, because reflection on a derived type does not return
        // the private methods of its bases.
        var method = FindMethod(type);
        if (method is null)
            Log.Error($"Could not find method '{mMethodName}' on {type}");
        else if (method.ReturnType != typeof(void))
            Log.Error($"{type}.{mMethodName} must have a 'void' return type.");
        else
            Bind(method);
    }

    // A name with overloads is passed over, like a name that the type lacks.
    MethodInfo? FindMethod(Type? type) =>
        type is null ? null
        : type.GetMember(mMethodName!, MemberTypes.Method, AnyInstanceMember) is [MethodInfo only]
        && only.Name == mMethodName
            ? only
        : FindMethod(type.BaseType);

    void Bind(MethodInfo method)
    {
        mMethod = method;
        var wanted = method.GetParameters();
        if (wanted.Length == 0)
        {
            (mCachedCallback, mParameters) = (method.CreateDelegate<Callback>(mTarget), null);
            return;
        }

        // Bindings that fit in number are kept, such as those Add copies to a new entry. Otherwise
        // each parameter gets an empty binding, which supplies null.
        if (mParameters?.Length != wanted.Length)
            mParameters = [.. wanted.Select(_ => new Parameter())];
        foreach (var (binding, parameter) in mParameters.Zip(wanted))
            binding.expectedType = parameter.ParameterType;
    }

    bool CallWithArguments(MethodInfo method, Parameter[] bindings)
    {
        // The array is reused between calls. Set drops it, so its length keeps matching the
        // bindings.
        var arguments = mArgs ??= new object?[bindings.Length];
        for (var i = 0; i < bindings.Length; i++)
            arguments[i] = bindings[i].value;

        try
        {
            method.Invoke(mTarget, arguments);
            return true;
        }
        catch (ArgumentException misfit)
        {
            // Only a misfit of the arguments gets here. An ArgumentException from inside the
            // method arrives wrapped, and is handled below.
            Log.Error(Describe(misfit, method, bindings));
            return false;
        }
        catch (TargetInvocationException failure) when (failure.InnerException is { } cause)
        {
            // Rethrows the method's own exception with its stack trace, as if it had been called
            // directly. The throw below only satisfies the compiler.
            ExceptionDispatchInfo.Throw(cause);
            throw;
        }
        finally
        {
            // Keeps the reused array from holding on to the argument objects between calls.
            Array.Clear(arguments);
        }
    }

    string Describe(ArgumentException misfit, MethodInfo method, Parameter[] bindings)
    {
        var expected = method
            .GetParameters()
            .Select(parameter => parameter.Position == 0 ? $"{parameter}" : $"{parameter.ParameterType}");
        // The received types are those of the bindings' objects, not of the members read from
        // them, and void where there is no object.
        return $"Error calling {mTarget?.GetType()}.{mMethodName}: {misfit.Message}\n"
            + $"  Expected: {string.Join(", ", expected)}\n"
            + $"  Received: {string.Join(", ", bindings.Select(binding => binding.type))}\n";
    }
}
