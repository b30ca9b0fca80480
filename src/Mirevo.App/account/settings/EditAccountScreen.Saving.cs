using System.Net;

namespace Mirevo.Account;

// Checking the form and sending it.
public sealed partial class EditAccountScreen
{
    const int ShortestName = 2;

    public Button buttonSave = null!;

    /// <summary>Shows from the server's answer until the form is changed again.</summary>
    public SceneObject savedNotice = null!;

    public UserEvent UserUpdateData { get; } = new();
    public ErrorEvent OnUpdateDataUserError { get; } = new();

    public bool IsValidateFullname() =>
        firstNameIpt.Text.Length >= ShortestName && lastNameIpt.Text.Length >= ShortestName;

    public void ValidateInputs()
    {
        buttonSave.Interactable = IsValidateFullname();
        savedNotice.IsActive = false;
    }

    public void SaveButton() => UpdateUserData();

    public void UpdateUserData()
    {
        var settings = new UserPostSettings
        {
            name = $"{firstNameIpt.Text} {lastNameIpt.Text}",
            nickname = nicknameInput.Text.Replace("@", ""),
            biography = biographyInput.Text,
            birthdate = currentBirthDate.Text,
            gender = $"{genderIpt.Value}",
        };
        var users = WebService.Instance.UserService;
        users.Update(UserData.GetUserID(), settings, UserUpdateData, OnUpdateDataUserError, useValidation: true);
        buttonSave.Interactable = false;
    }

    public void UserUpdateReceivedHandler(User user)
    {
        // An answer that comes after a logout must not store the user again.
        if (user._id != UserData.GetUserID())
            return;

        UserData.Registry(user);
        savedNotice.IfExists()?.IsActive = true;
        if (GetScreen<ProfileScreen>() is { } profile && profile.User?._id == user._id)
            profile.ShowEdited(user);
    }

    public void UpdateDataUserFailureHandler(RequestException exception)
    {
        if (this.Exists())
            ValidateInputs();

        if (RefusalKey(exception) is { } key)
            ErrorPopup.Tell(key);
        else
            ErrorPopup.Report(exception);
    }

    // The fields' limits leave the nickname as the only thing that the server can object to.
    static string? RefusalKey(RequestException exception) =>
        (HttpStatusCode)exception.StatusCode switch
        {
            HttpStatusCode.Conflict => "settings_nickname_taken",
            HttpStatusCode.UnprocessableContent => "settings_nickname_invalid",
            _ => null,
        };
}
