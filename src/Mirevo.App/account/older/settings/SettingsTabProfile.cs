/*
 * Loads a user's data into a form, checks it during editing, saves it and logs out. Each request
 * continues in the listener of its event: Show leads to Fill, and SaveNewInfoUser leads through
 * SaveUnlessTaken to Saved, which fills the form again. OnStart adds these listeners, so it must
 * have run before an answer arrives. The field defaultUsername holds the nickname last received
 * and tells whether a nickname has to be checked.
 */
namespace Mirevo.Account;

/// <summary>The older panel's profile tab: edits the name, nickname, biography and password, and logs out.</summary>
public sealed class SettingsTabProfile : Behaviour
{
    /// <summary>
    /// Least length of the nickname and of a new password alike.
    /// </summary>
    const int ShortestEntry = 3;
    const float ConfirmationSeconds = 2;
    const int SceneAfterLogout = 1;

    string defaultUsername = "";

    public Label headerUsername = null!;
    public Label headerBiography = null!;
    public TextField iptUsername = null!;
    public TextField iptFirstName = null!;
    public TextField iptLastName = null!;
    public TextField iptBiography = null!;
    public TextField iptEmail = null!;
    public TextField iptDateBirth = null!;
    public TextField iptGender = null!;
    public TextField iptPassword = null!;
    public TextField iptConfirmPassword = null!;
    public SceneObject panelLoading = null!;
    public SceneObject objMessageInvalidUsername = null!;
    public Button btnSaveTop = null!;
    public Button btnSaveBottom = null!;
    public Button btnLogout = null!;
    public SceneObject conclusionSaveTop = null!;
    public SceneObject conclusionSaveBottom = null!;

    public UserEvent UserInfoReceivedEvent { get; } = new();
    public ErrorEvent OnGetUserError { get; } = new();
    public ValidateEvent UserValidateNickname { get; } = new();
    public ErrorEvent OnValidateNicknameUserError { get; } = new();
    public UserEvent UserUpdateData { get; } = new();
    public ErrorEvent OnUpdateDataUserError { get; } = new();
    public ResponseEvent SessionLogoutComplete { get; } = new();
    public ErrorEvent SessionLogoutError { get; } = new();

    static WebService Services => WebService.Instance;

    /// <summary>
    /// An empty password means no change, whatever the second field holds. Otherwise "ab" is too
    /// short, and "abc" passes if it is repeated exactly.
    /// </summary>
    bool IsPasswordUsable =>
        iptPassword.Text == ""
        || iptPassword.Text.Length >= ShortestEntry && iptPassword.Text == iptConfirmPassword.Text;

    /// <summary>
    /// The cache is skipped, so that editing starts from what the service holds now.
    /// </summary>
    public void Show(string? idUser) =>
        Services.UserService.GetById(idUser, UserInfoReceivedEvent, OnGetUserError, ignoreCache: true);

    /// <summary>
    /// The email counts too, although it cannot be typed here, so saving also waits until Fill has
    /// brought one.
    /// </summary>
    public void ValidateInputsDataUser() =>
        AllowSaving(
            iptUsername.Text.Length >= ShortestEntry
                && iptFirstName.Text != ""
                && iptLastName.Text != ""
                && iptEmail.Text != ""
                && IsPasswordUsable
        );

    public void SaveNewInfoUser()
    {
        // An unchanged nickname needs no question to the service, so saving goes straight on as if
        // the answer were "not taken".
        if (iptUsername.Text == defaultUsername)
            SaveUnlessTaken(false);
        else
            Services.SessionService.ValidateNickname(
                iptUsername.Text,
                UserValidateNickname,
                OnValidateNicknameUserError
            );
    }

    public void CloseConclusionSave() => conclusionSaveTop.IsActive = conclusionSaveBottom.IsActive = false;

    public void Logout()
    {
        // Stays up until the logout fails or, after a success, LoggedOut loads another scene.
        panelLoading.IsActive = true;
        Services.SessionService.Logout(SessionLogoutComplete, SessionLogoutError);
    }

    protected override void OnStart()
    {
        AllowSaving(false);
        UserInfoReceivedEvent.Listen(Fill);
        UserValidateNickname.Listen(SaveUnlessTaken);
        UserUpdateData.Listen(Saved);
        SessionLogoutComplete.Listen(LoggedOut);
        SessionLogoutError.Listen(this, _ => panelLoading.IsActive = false);
        btnSaveTop.Clicked.Listen(SaveNewInfoUser);
        btnSaveBottom.Clicked.Listen(SaveNewInfoUser);
        btnLogout.Clicked.Listen(Logout);
    }

    static void LoggedOut(Response response)
    {
        // All preferences go, not just those of the session. They and the token are deleted before
        // the next scene loads, so it starts without them.
        Device.Preferences.DeleteAll();
        UserData.DeleteToken();
        Stage.Load(SceneAfterLogout);
    }

    void AllowSaving(bool isAllowed) => btnSaveTop.Interactable = btnSaveBottom.Interactable = isAllowed;

    void Fill(User user)
    {
        // Splits at the first space: "Ana Maria Souza" gives "Ana" and "Maria Souza". A single
        // "Ana" leaves the last name empty, and the form then cannot be saved until one is typed.
        var names = user.name.Split(' ', count: 2);
        headerUsername.Text = $"@{user.nickname}";
        headerBiography.Text = iptBiography.Text = user.biography;
        iptUsername.Text = defaultUsername = user.nickname;
        (iptFirstName.Text, iptLastName.Text) = (names[0], names.ElementAtOrDefault(1) ?? "");
        (iptEmail.Text, iptDateBirth.Text, iptGender.Text) = (user.email, user.birthdate, user.gender);
        iptPassword.Text = iptConfirmPassword.Text = "";
        // Comes after the fields are filled, so that saving stays off until something is typed and
        // checked.
        AllowSaving(false);
    }

    void SaveUnlessTaken(bool isTaken)
    {
        // Set for both answers, so that the message of an earlier try disappears once a nickname
        // is accepted.
        objMessageInvalidUsername.IsActive = isTaken;
        if (isTaken)
            return;

        // With an empty field the plain UserPostSettings is sent, so that the empty text does not
        // go out as a new password.
        var changes =
            iptPassword.Text == ""
                ? new UserPostSettings()
                : new UserPostSettingsPassword { password = iptPassword.Text };
        changes.name = $"{iptFirstName.Text} {iptLastName.Text}";
        (changes.nickname, changes.biography) = (iptUsername.Text, iptBiography.Text);
        Services.UserService.Update(UserData.GetUserID(), changes, UserUpdateData, OnUpdateDataUserError);
    }

    void Saved(User user)
    {
        UserData.Registry(user);
        Fill(user);
        conclusionSaveTop.IsActive = conclusionSaveBottom.IsActive = true;
        // A tap may have closed the notices before this fires; closing them again changes nothing.
        After(ConfirmationSeconds, CloseConclusionSave);
    }
}
