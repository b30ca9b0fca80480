namespace Mirevo.WebServices;

/// <summary>A plain e-mail and password form that loads the next scene once somebody has signed in.</summary>
public sealed class UserLogin : Behaviour
{
    public TextField emailInput = null!;
    public TextField passwordInput = null!;
    public SceneObject errorMessage = null!;
    public SceneObject loadingPanel = null!;

    readonly SessionEvent onComplete = new();
    readonly ErrorEvent genericError = new();

    public void LoginAccount()
    {
        loadingPanel.IsActive = true;
        WebService.Instance.SessionService.Login(emailInput.Text, passwordInput.Text, "", "", onComplete, genericError);
    }

    public void LoadNextScene(Session session)
    {
        UserData.Registry(session.user!);
        UserData.SetToken(session.validation_token);
        LoadNextMap();
    }

    public void LoadNextMap() => Stage.Load(Stage.Active.BuildIndex + 1);

    public void GenericError(RequestException error)
    {
        loadingPanel.IsActive = false;
        errorMessage.IsActive = true;
    }

    public void CloseErrorMessage() => errorMessage.IsActive = false;

    protected override void OnCreate()
    {
        onComplete.Listen(LoadNextScene);
        genericError.Listen(GenericError);
        genericError.Listen(WebService.Instance.GenericError);
    }
}
