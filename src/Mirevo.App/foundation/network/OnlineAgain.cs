namespace Mirevo.Foundation;

/// <summary>Tries again what failed for want of a network, once the phone is on one.</summary>
public static class OnlineAgain
{
    /// <summary>A failure that comes at once is tried again no more often than this.</summary>
    const float LeastSeconds = 3;

    /// <summary>
    /// Runs an action once the phone is on a network, and not sooner than a few seconds from now. It ends with its
    /// owner.
    /// </summary>
    public static Routine Retry(Behaviour owner, Action action) => owner.StartRoutine(AfterwardsOnline(action));

    static IEnumerable<Wait> AfterwardsOnline(Action action)
    {
        yield return Wait.Seconds(LeastSeconds);
        yield return Wait.Until(() => Device.Web.IsReachable);
        action();
    }
}
