using System.Text.RegularExpressions;

namespace Mirevo.Account;

/// <summary>Sits on a button that asks the service whether what was typed is still free.</summary>
public abstract class AvailabilityCheck : Behaviour
{
    readonly ErrorEvent onError = new();

    public SceneObject loadingPanel = null!;
    public ValidateEvent onComplete { get; } = new();

    protected UIButtonStateControl stateControl => Require<UIButtonStateControl>();

    protected abstract void Answered(bool taken);

    protected void Ask(Action<ValidateEvent, ErrorEvent> request)
    {
        loadingPanel.IsActive = true;
        request(onComplete, onError);
    }

    protected override void OnCreate()
    {
        onComplete.Listen(Answered);
        onError.Listen(this, _ => loadingPanel.IsActive = false);
    }
}

/// <summary>Lets a well-formed address that has no account go on to the next page.</summary>
public sealed class UIEmailValidation : AvailabilityCheck
{
    public const string MatchEmailPattern =
        @"^(([\w-]+\.)+[\w-]+|([a-zA-Z]{1}|[\w-]{2,}))@"
        + @"((([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\."
        + @"([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])){1}|"
        + @"([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{2,13})$";

    // With backtracking, an address of many dotted labels would take minutes to refuse.
    static readonly Regex Email = new(MatchEmailPattern, RegexOptions.NonBacktracking);

    string? emailValidate;

    public SceneObject errorText = null!;

    /// <summary>The moves that take this page away and bring the next.</summary>
    public TweenAnimation? animChosseEmail;
    public TweenAnimation? animTransition;

    public void ValidateEmail(string? text)
    {
        errorText.IsActive = false;
        emailValidate = text;
        stateControl.IsValidated = text is not null && Email.IsMatch(text);
    }

    public void ValidateAsync() =>
        Ask((done, failed) => WebService.Instance.SessionService.ValidateEmail(emailValidate, done, failed));

    public void ValidateEmailEvent(bool taken)
    {
        loadingPanel.IsActive = false;
        errorText.IsActive = taken;
        if (taken)
            return;

        animChosseEmail?.Play();
        animTransition?.Play();
    }

    protected override void Answered(bool taken) => ValidateEmailEvent(taken);

    protected override void OnStart() => ValidateEmail("");
}

/// <summary>Lets a nickname of two characters or more go on, unless it is taken.</summary>
public abstract class NicknameCheck : AvailabilityCheck
{
    public TextField nickname = null!;
    public Label errorText = null!;

    public void ValidateTextFormat(string text) => stateControl.IsValidated = text.Length > 1;

    public void ValidateInServer() =>
        Ask((done, failed) => WebService.Instance.SessionService.ValidateNickname(nickname.Text, done, failed));

    public void ValidateNicknameEvent(bool taken)
    {
        loadingPanel.IsActive = false;
        if (taken)
            errorText.IsEnabled = true;
        else
            GoOn();
    }

    public void CloseErrorMsg() => errorText.IsEnabled = false;

    protected abstract void GoOn();

    protected override void Answered(bool taken) => ValidateNicknameEvent(taken);

    protected override void OnStart() => stateControl.IsValidated = false;
}

/// <summary>Goes on to the page where the avatar is chosen.</summary>
public sealed class UIUsernameValidation : NicknameCheck
{
    /// <summary>The moves that bring the next page and take this one away.</summary>
    public TweenAnimation? animChosseAvatar;
    public TweenAnimation? animTransition;

    protected override void GoOn()
    {
        animChosseAvatar?.Play();
        animTransition?.Play();
    }
}

/// <summary>Goes on to register the user.</summary>
public sealed class UIUsernameValidation_Rich : NicknameCheck
{
    public UserRegistration_Rich userRegistration = null!;

    protected override void GoOn() => userRegistration.SubmitUser();
}
