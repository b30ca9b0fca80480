namespace Quillon.Webservice.Models;

/// <summary>
/// A registration: what sign-up sends, in the keys of a <see cref="User"/>. It is no user, so that a field that only
/// answers carry is never sent from here.
/// </summary>
public sealed class UserPost : JSONObj
{
    public string email = "";
    public string name = "";
    public string birthdate = "";
    public string nickname = "";
    public string password = "";
    public string _id = "";
    public string gender = "";
    public bool isFollowedByRequester;
    public bool followsTheRequester;
    public string biography = "";

    /// <summary>The id at the social network.</summary>
    public string fb_id = "";
    public string apple_id = "";

    /// <summary>The push subscription.</summary>
    public string signal_id = "";
    public string language = "";

    public override void Encrypt()
    {
        email = EncryptorDecryptor.Encrypt(email);
        name = EncryptorDecryptor.Encrypt(name);
        birthdate = EncryptorDecryptor.Encrypt(birthdate);
    }
}

/// <summary>A profile update. A field that is left null keeps its value on the server.</summary>
public class UserPostSettings : JSONObj
{
    public string? name;
    public string? nickname;
    public string? biography;
    public string? birthdate;
    public string? gender;

    public override void Encrypt() => name = name is null ? null : EncryptorDecryptor.Encrypt(name);
}

/// <summary>A new account: its profile and its credentials.</summary>
public sealed class UserPostRegister : UserPostSettings
{
    public string? password;
    public string? email;
}

/// <summary>A profile update that also sets the password.</summary>
public sealed class UserPostSettingsPassword : UserPostSettings
{
    public string? password;
}

/// <summary>A change of password.</summary>
public sealed class ChangePasswordPost : JSONObj
{
    public string password = "";
    public string repeatNewPassword = "";
    public string code = "";

    public override void Encrypt()
    {
        repeatNewPassword = EncryptorDecryptor.Encrypt(repeatNewPassword);
        code = EncryptorDecryptor.Encrypt(code);
    }
}

/// <summary>The device's push subscription.</summary>
public sealed class NotificationIdPost : JSONObj
{
    public string? signal_id;
}
