namespace Mirevo.Account;

/// <summary>A screen of the older sign-up, which changes the background when the nickname's turn comes.</summary>
public class SignUpScreen : BaseScreen
{
    public override void TransitionTo(BaseScreen screen)
    {
        base.TransitionTo(screen);
        if (screen.GetType() == typeof(SetUsernameScreen))
            Collection.GetOrCreateScreen<LoginBGScreen>().TransitionTo<UsernameBGScreen>();
    }
}

/// <summary>The older sign-up's nickname step, which does nothing of its own.</summary>
public class SetUsernameScreen : BaseScreen;

/// <summary>The backdrop of the older nickname step.</summary>
public sealed class UsernameBGScreen : BaseScreen;
