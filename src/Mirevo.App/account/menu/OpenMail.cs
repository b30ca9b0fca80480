using System.Net;

namespace Mirevo.Account;

/// <summary>Prepares mails to support in the user's mail app. The app itself sends nothing.</summary>
public sealed class OpenMail : Behaviour
{
    public const string DefaultSupportAddress = "support@mirevo.example";

    const string EmailPlaceholder = "{$EMAIL}";

    public string SupportAddress { get; init; } = DefaultSupportAddress;

    public static void SendEmail(string email, string subject, string body) =>
        Device.SystemUi.OpenUrl($"mailto:{email}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");

    /// <summary>Encodes a form value, but for its blanks: a mail app would show a plus sign as it is.</summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    public void ForgotPassword() => WriteToSupport("Account_Recovery_Pass_Title", "Account_Recovery_Pass_Body");

    public void DeleteAccount() => WriteToSupport("Settings_Delete_Acc_Title", "Settings_Delete_Acc_Body");

    void WriteToSupport(string subjectKey, string bodyKey) =>
        SendEmail(
            SupportAddress,
            Texts.Get(subjectKey),
            Texts.Get(bodyKey).Replace(EmailPlaceholder, UserData.GetUserEmail())
        );
}
