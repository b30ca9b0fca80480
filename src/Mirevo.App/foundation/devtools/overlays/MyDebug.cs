/*
 * Forwards messages to the engine's log through methods marked Conditional, so that the compiler
 * drops calls to them from code built without ENABLE_LOG. The symbol counts where the caller is
 * compiled, not here. The Format variants build their text with string.Format first, and About
 * appends the entity concerned, if there is one.
 */
using System.Diagnostics;

namespace Mirevo.Foundation;

/// <summary>The log, for calls that are compiled away, arguments and all, unless ENABLE_LOG is defined.</summary>
public static class MyDebug
{
    const string Switch = "ENABLE_LOG";

    /// <summary>
    /// Arguments of a dropped call are not evaluated, so they must not do work that the program
    /// needs, such as advancing a counter.
    /// </summary>
    [Conditional(Switch)]
    public static void Log(object? message, Entity? context = null) => Engine.Log.Info(About(context, message));

    [Conditional(Switch)]
    public static void LogFormat(string format, params object?[] args) => Engine.Log.Info(string.Format(format, args));

    [Conditional(Switch)]
    public static void LogFormat(Entity context, string format, params object?[] args) =>
        Engine.Log.Info(About(context, string.Format(format, args)));

    [Conditional(Switch)]
    public static void LogWarning(object? message, Entity? context = null) =>
        Engine.Log.Warning(About(context, message));

    [Conditional(Switch)]
    public static void LogWarningFormat(string format, params object?[] args) =>
        Engine.Log.Warning(string.Format(format, args));

    [Conditional(Switch)]
    public static void LogWarningFormat(Entity context, string format, params object?[] args) =>
        Engine.Log.Warning(About(context, string.Format(format, args)));

    [Conditional(Switch)]
    public static void LogError(object? message, Entity? context = null) => Engine.Log.Error(About(context, message));

    [Conditional(Switch)]
    public static void LogErrorFormat(string format, params object?[] args) =>
        Engine.Log.Error(string.Format(format, args));

    [Conditional(Switch)]
    public static void LogErrorFormat(Entity context, string format, params object?[] args) =>
        Engine.Log.Error(About(context, string.Format(format, args)));

    [Conditional(Switch)]
    public static void LogException(Exception exception, Entity? context = null) => Engine.Log.Exception(exception);

    /// <summary>
    /// A null message becomes empty text. The message "Ready" with an entity that prints as "Door"
    /// gives "Ready [Door]".
    /// </summary>
    static string About(Entity? context, object? message) => context is null ? $"{message}" : $"{message} [{context}]";
}
