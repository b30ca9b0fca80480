namespace Mirevo.Engine;

/// <summary>The one way to survive a step's failure: the exception is logged and the caller goes on.</summary>
public static class Guard
{
    /// <returns>Whether the step ran to its end.</returns>
    public static bool Attempt(Action step) => Attempt(step, static step => step());

    /// <summary>The same without a closure, for code that runs every frame.</summary>
    public static bool Attempt<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
