namespace Mirevo.Account;

/// <summary>The menu of the account's settings, and of the pages and mails that open outside the app.</summary>
public sealed class SidemenuScreen : BaseScreen
{
    // The addresses are translations too, so that each language has its own pages.
    public string key_url_privacy = "url_privacy";
    public string key_url_terms = "url_terms";
    public string key_delete_email_title = "delete_email_title";
    public string key_delete_email_text = "delete_email_text";
    public string literal_url_contact = "https://www.mirevo.example/contact";
    public string literal_email_contact = OpenMail.DefaultSupportAddress;

    // The texts of the popup that confirms a deletion: its title, its description, "yes" and "no".
    public string key_side_deletar = "side_deletar";
    public string key_side_deletar_texto = "side_deletar_texto";
    public string key_side_deletar_sim = "side_deletar_sim";
    public string key_side_deletar_nao = "side_deletar_nao";

    public static void Open() => ScreenCollection.Instance?.GetOrCreateScreen<SidemenuScreen>().Show();

    public void ShowEditAccount()
    {
        Collection.GetOrCreateScreen<EditAccountScreen>().Show();
        Hide();
    }

    /// <summary>Opens the contact page.</summary>
    public void ContatoURL() => Device.SystemUi.OpenUrl(literal_url_contact);

    /// <summary>Starts an empty mail to support.</summary>
    public void ContatoEmail() => Device.SystemUi.OpenUrl($"mailto:{literal_email_contact}");

    /// <summary>The button that opens the privacy policy.</summary>
    public void BotaoPolicyURL() => Device.SystemUi.OpenUrl(Texts.Get(key_url_privacy));

    /// <summary>The button that opens the terms of use.</summary>
    public void BotaoTermsURL() => Device.SystemUi.OpenUrl(Texts.Get(key_url_terms));

    public void AskToLogOut() => ReferenceProvider.Current.Get<Logout>()?.CallPopup();

    /// <summary>Asks whether the user means it, and then prepares the mail that requests the deletion.</summary>
    public void BotaoDeleteAccount()
    {
        var popup = Collection.GetOrCreateScreen<GenericPopupScreen>();
        popup.Show(
            title: Texts.Get(key_side_deletar),
            description: Texts.Get(key_side_deletar_texto),
            mainButtonText: Texts.Get(key_side_deletar_sim),
            cancelButtonText: Texts.Get(key_side_deletar_nao),
            secondaryButtonText: "",
            slideIn: false,
            mainAction: Confirm,
            cancelAction: popup.Close
        );

        void Confirm()
        {
            popup.Close();
            SendDeleteEmail();
        }
    }

    public void SendDeleteEmail()
    {
        var account = $"ID: {LoggedUser?.ID}\nUsername: {LoggedUser?.Nickname}\nE-mail: {LoggedUser?.Email}";
        var body = $"{Texts.Get(key_delete_email_text)}:\n{account}";
        OpenMail.SendEmail(literal_email_contact, Texts.Get(key_delete_email_title), body);
    }
}
