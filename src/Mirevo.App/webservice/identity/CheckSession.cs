namespace Mirevo.WebServices;

/// <summary>Asks the server whether the stored token is still valid: at start, and again after every sign-in.</summary>
public sealed class CheckSession : Behaviour
{
    public CheckSession()
    {
        OnComplete.Bind(OnCompleteHandler);
        OnError.Bind(OnErrorHandler);
    }

    public bool IsCheckSuccessful { get; private set; }

    /// <summary>Raised when a check ends, whatever its outcome.</summary>
    public Signal OnCheckComplete { get; } = new();
    public SessionEvent OnComplete { get; } = new();
    public ErrorEvent OnError { get; } = new();

    /// <summary>
    /// Checks the stored user's token. Without a stored user there is no check, and so no completion.
    /// </summary>
    public void AutoLogin()
    {
        if (UserData.HasRegistry())
        {
            WebService.Instance.ChangeKey(UserData.GetToken());
            CheckValidateToken(UserData.GetToken());
        }
        else if (WebService.Instance.Debug)
        {
            WebService.Instance.ChangeKey("");
        }
    }

    public void CheckValidateToken(string token) =>
        WebService.Instance.SessionService.GetSession(token, OnComplete, OnError);

    public void OnCompleteHandler(Session session)
    {
        WebService.Instance.ChangeKey(UserData.GetToken());
        IsCheckSuccessful = true;
        OnCheckComplete.Raise();
        ReferenceProvider.Instance?.isUserLogged = true;
    }

    public void OnErrorHandler(RequestException error)
    {
        OnCheckComplete.Raise();
        ReferenceProvider.Instance?.isUserLogged = false;
    }

    protected override void OnStart() => AutoLogin();
}
