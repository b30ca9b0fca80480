namespace Mirevo.Account;

/// <summary>The end that all ways of signing in share.</summary>
static class HandOver
{
    public static void Store(Session session)
    {
        // After a start without a network the last person is still stored, and their provider ids must not stay.
        if (UserData.HasRegistry() && UserData.GetUserID() != session.user!._id)
            UserData.DeleteAll();

        UserData.Registry(session.user!);
        UserData.SetToken(session.validation_token);
    }

    /// <param name="onCovered">Runs when the permission screen has entered, or has closed before it could.</param>
    public static void ToPermissionGate(ScreenCollection screens, Action onCovered)
    {
        // A slow answer can arrive after the user has gone on to another way in, which the sign-in overtakes, or while
        // the choices are shown, as when a stored sign-in goes on once the network is back.
        foreach (var overtaken in screens.Screens.FindAll(IsOvertaken))
            overtaken.Hide();

        var gate = screens.GetOrCreateScreen<PermissionScreen>();
        gate.OnEnterComplete.Listen(onCovered);
        gate.OnClose.Listen(onCovered);
        gate.Show();
    }

    static bool IsOvertaken(BaseScreen screen) =>
        screen is (LoginScreen or SigninLoginScene or SignupStep) and { IsNotBeingShown: false };
}
