namespace Mirevo.Account;

/// <summary>One question of the sign-up. It stays alive when the user moves on, and so keeps its answer.</summary>
public abstract class SignupStep : BaseScreen
{
    protected UserRegistration Registration => Collection.GetOrCreateScreen<LoginScreen>().UserRegistration;

    /// <summary>The record that the steps fill.</summary>
    protected UserPost Record => Registration.userData;

    public abstract void Back();

    protected void GiveWayTo<T>()
        where T : BaseScreen
    {
        Hide();
        Collection.GetOrCreateScreen<T>().Show();
    }

    /// <summary>The failure event of an availability check, which leaves the step as it was.</summary>
    protected ErrorEvent Releasing(SceneObject busyPanel)
    {
        var failed = new ErrorEvent();
        failed.Listen(this, _ => busyPanel.IsActive = false);
        return failed;
    }
}
