namespace Quillon.Webservice.Models;

/// <summary>A registration.</summary>
public sealed class UserPost : User
{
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
