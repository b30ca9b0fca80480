/*
 * Records each request, asks the network for its fate, and either takes the arranged outcome or
 * really sends it. The outcome returns through the inbox and is held for the fate's delay before
 * one callback gets it.
 */
namespace Mirevo.Simulator;

/// <summary>
/// Sends the app's requests and brings their outcomes back to its frames, as late as the network says.
/// </summary>
sealed class AppWebClient(SimulatedNetwork network, string serviceHost) : IWebClient
{
    public string ServiceHost => serviceHost;
    public bool IsReachable => network.Mode != NetworkMode.Offline;

    public void Send(WebRequest request, Action<WebAnswer> onAnswer, Action<RequestException> onFailed)
    {
        network.Sent.Add(request);
        var fate = network.FateOf(request);
        var work = fate.Outcome is { } arranged ? Task.FromResult(arranged) : network.Transport.Send(request);
        Run.Current.Inbox.Await(work, Hold);

        void Hold(Outcome outcome)
        {
            // The delay counts from the outcome's arrival. A delay of 5 seconds against a timeout
            // of 3 fails after 3; an infinite delay without a timeout calls neither callback.
            var patience = (float?)request.Timeout?.TotalSeconds ?? float.PositiveInfinity;
            if (fate.Delay == 0)
                Deliver(outcome);
            else if (fate.Delay < patience)
                Timers.After(fate.Delay, () => Deliver(outcome));
            else if (float.IsFinite(patience))
                Timers.After(patience, () => Deliver(Outcome.TimedOut));
        }

        void Deliver(Outcome outcome)
        {
            if (outcome.Failure is { } failure)
                onFailed(failure);
            else
                onAnswer(outcome.Answer!);
        }
    }
}
