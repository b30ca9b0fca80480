using System.Globalization;

namespace Mirevo.Account;

/// <summary>Lets the user change their profile, and leads to the editors of their password and picture.</summary>
public sealed partial class EditAccountScreen : BaseScreen
{
    const string DateFormat = "dd/MM/yyyy";
    const int TapsForAdminPanel = 5;

    public TextField firstNameIpt = null!;
    public TextField lastNameIpt = null!;
    public TextField nicknameInput = null!;
    public TextField biographyInput = null!;

    /// <summary>Its selected index is the gender's code.</summary>
    public Dropdown genderIpt = null!;

    public Label emailIpt = null!;

    /// <summary>The birth date that will be saved.</summary>
    public Label currentBirthDate = null!;

    /// <summary>The stored birth date, over the picker.</summary>
    public Label dateFinalText = null!;

    public SceneObject birthdateSheet = null!;
    public DatePicker birthdatePicker = null!;
    public SceneObject adminPanelGO = null!;

    /// <summary>"Gender number": the last stored code that could be read.</summary>
    int generoNumero;

    /// <summary>"Count clicks": the taps so far towards the admin panel.</summary>
    int contarCliques;

    public override void Show()
    {
        base.Show();
        adminPanelGO.IsActive = false;

        var names = (UserData.GetFullname() ?? "").Split(' ', count: 2);
        firstNameIpt.Text = names[0];
        lastNameIpt.Text = names.ElementAtOrDefault(1) ?? "";
        nicknameInput.Text = $"@{UserData.GetUserNickname()}";
        currentBirthDate.Text = dateFinalText.Text = UserData.GetUserBirthdate() ?? "";
        emailIpt.Text = UserData.GetUserEmail() ?? "";
        biographyInput.Text = UserData.GetBiography() ?? "";
        if (int.TryParse(UserData.GetUserGender(), out var gender))
            generoNumero = gender;
        genderIpt.Value = generoNumero;
    }

    public void OpenBirthdatePicker()
    {
        var culture = CultureInfo.InvariantCulture;
        birthdateSheet.IsActive = true;
        if (DateTime.TryParseExact(currentBirthDate.Text, DateFormat, culture, DateTimeStyles.None, out var date))
            birthdatePicker.Select(date);
    }

    public void CloseBirthdatePicker() => birthdateSheet.IsActive = false;

    public void UpdateBirthdate()
    {
        currentBirthDate.Text = birthdatePicker.SelectedDate.ToString(DateFormat, CultureInfo.InvariantCulture);
        CloseBirthdatePicker();
        ValidateInputs();
    }

    public void ShowPasswordEdit() => Collection.GetOrCreateScreen<EditPasswordScreen>().Show();

    /// <summary>The "change the picture" button.</summary>
    public void BotaoMudarFoto() => Collection.GetOrCreateScreen<EditPictureScreen>().BotaoProfilePhoto();

    public void BackButton()
    {
        SidemenuScreen.Open();
        Collection.CloseScreen<EditPictureScreen>();
        Close();
    }

    /// <summary>The secret button, of which every fifth tap shows the admin panel.</summary>
    public void BotaoSenhaDebug()
    {
        if (++contarCliques < TapsForAdminPanel)
            return;

        contarCliques = 0;
        AtivaModoDebug();
    }

    /// <summary>"Activate debug mode": shows the admin panel.</summary>
    public void AtivaModoDebug() => adminPanelGO.IsActive = true;

    protected override void OnCreate()
    {
        adminPanelGO.IsActive = false;

        // The answer to a save counts even if the user has left by then.
        UserUpdateData.Listen(null, UserUpdateReceivedHandler);
        OnUpdateDataUserError.Listen(null, UpdateDataUserFailureHandler);
        base.OnCreate();
    }
}
