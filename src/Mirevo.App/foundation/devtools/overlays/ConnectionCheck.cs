namespace Mirevo.Foundation;

/// <summary>Fetches the home page now and then. In a debug build its object shows while that fails.</summary>
public sealed class ConnectionCheck : Behaviour
{
    // A network that wants a sign-in answers with a page of its own.
    const string ExpectedTitle = "<title>Mirevo</title>";

    float timer;

    /// <summary>The seconds between checks.</summary>
    public float BaseTimer { get; init; } = 5;
    public bool IsConnected { get; set; }

    public void checkNow()
    {
        timer = BaseTimer;
        if (NetworkInfo.BasicCheck())
            StartRoutine(NetworkInfo.GetHtmlRoutine(onCheckConnection, ServiceSettings.Current.HomePageAddress));
        else
            onCheckConnection(false, "Not connected to any network");
    }

    public void onCheckConnection(bool connected, string data)
    {
        if (!AppBuild.Current.IsDebug)
            return;

        IsConnected = connected && data.Contains(ExpectedTitle);
        Require<CanvasGroup>().Alpha = IsConnected ? 0 : 1;
    }

    protected override void OnStart() => timer = BaseTimer;

    protected override void OnFrame()
    {
        timer -= Clock.Delta;
        if (timer <= 0)
            checkNow();
    }
}

/// <summary>Whether the phone is on a network, and whether that network delivers a page.</summary>
public static class NetworkInfo
{
    public static bool BasicCheck() => Device.Web.IsReachable;

    /// <summary>Calls back once: with true and the page, or with false and what went wrong.</summary>
    public static IEnumerable<Wait> GetHtmlRoutine(Action<bool, string> callback, string url)
    {
        (bool IsPage, string Text)? outcome = null;
        if (string.IsNullOrEmpty(url))
            outcome = (false, "www is null");
        else
            Device.Web.Send(
                WebRequest.Get(url),
                answer => outcome = Judge(answer),
                _ => outcome = (false, "www has some erros")
            );

        yield return Wait.Until(() => outcome is not null);
        callback(outcome!.Value.IsPage, outcome.Value.Text);
    }

    static (bool, string) Judge(WebAnswer answer) =>
        answer.Bytes.Length == 0 ? (false, "downloadedBytes is null") : (true, answer.Text);
}
