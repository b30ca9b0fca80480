namespace Mirevo.World;

/// <summary>
/// A Vell on its way to the server. The screen that sent it celebrates only once the server has it. After a failure,
/// of which the user has been told, the screen stays as it was, with the text, the avatar and the recipients, for another
/// try. Meanwhile the screen waits behind the spinner, which takes every tap: a way off it would leave the answer to
/// bring its celebration, and the screen after it, over wherever the user had gone.
/// </summary>
public sealed class SendingVell
{
    /// <summary>Whether an answer is still to come, so that another tap must send nothing.</summary>
    public bool IsAwaited { get; private set; }

    /// <param name="screen">The screen that sent the Vell: its listeners end with it.</param>
    /// <param name="sent">Raised with the server's answer.</param>
    /// <param name="failed">Raised with the failure, after whatever tells the user.</param>
    /// <param name="celebrate">Runs once the server has the Vell.</param>
    public void AwaitAnswer(Entity screen, Signal<Spot> sent, ErrorEvent failed, Action celebrate)
    {
        IsAwaited = true;
        Busy.Activate(screen);
        sent.Listen(screen, Celebrate);
        failed.Listen(screen, StayForAnotherTry);

        void Celebrate(Spot answer)
        {
            StopAwaiting();
            celebrate();
        }

        void StayForAnotherTry(RequestException error) => StopAwaiting();

        void StopAwaiting()
        {
            IsAwaited = false;
            Busy.Deactivate(screen);
            sent.Remove(Celebrate);
            failed.Remove(StayForAnotherTry);
        }
    }

    static ActivityIndicator Busy => ReferenceProvider.Current.ActivityIndicator;
}
