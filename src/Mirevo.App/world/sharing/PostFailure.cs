namespace Mirevo.World;

/// <summary>Tells the user that a Vell did not go out. The screen that sent it may be gone by then.</summary>
public static class PostFailure
{
    /// <summary>Waits for the next answer on a pair of events.</summary>
    public static void ReportOn(ErrorEvent failed, Signal<Spot> unless)
    {
        failed.Listen(null, Fail);
        unless.Listen(null, Stop);

        void Fail(RequestException error)
        {
            Stop(null);
            Report(error);
        }

        void Stop(Spot? posted)
        {
            failed.Remove(Fail);
            unless.Remove(Stop);
        }
    }

    public static void Report(RequestException error) =>
        ScreenCollection.Instance?.GetOrCreateScreen<ErrorPopup>().Show(Texts.Get("share_failed"), e: error);
}
