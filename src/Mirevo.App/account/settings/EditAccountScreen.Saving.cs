using System.Net;
using System.Text;

namespace Mirevo.Account;

// Checking the form and sending it.
public sealed partial class EditAccountScreen
{
    const int ShortestName = 2;

    /// <summary>The fields that the server checks beyond what the form lets through, by the name that it gives them.</summary>
    static readonly (string Name, string Key)[] RefusableFields =
    [
        ("nickname", "settings_nickname_invalid"),
        ("biography", "settings_biography_too_long"),
    ];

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

    static string? RefusalKey(RequestException exception) =>
        (HttpStatusCode)exception.StatusCode switch
        {
            HttpStatusCode.Conflict => "settings_nickname_taken",
            HttpStatusCode.UnprocessableContent => InvalidFieldKey(exception),
            _ => null,
        };

    /// <summary>
    /// The words for the field that the server's reason names. A reason that names none of them is reported as any
    /// other failure, rather than blamed on a field that may be right.
    /// </summary>
    static string? InvalidFieldKey(RequestException exception)
    {
        var reasons = WireJson.Read<Response>(Encoding.UTF8.GetBytes(exception.Response))?.errors ?? [];
        var named = reasons.SelectMany(reason => reason.Split(' ')).ToHashSet();
        return RefusableFields.FirstOrDefault(field => named.Contains(field.Name)).Key;
    }
}
