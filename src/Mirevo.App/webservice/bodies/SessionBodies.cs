namespace Quillon.Webservice.Models;

/// <summary>A sign-in: e-mail and password, e-mail and social id, or the Apple id alone.</summary>
public sealed class SessionPost : JSONObj
{
    public string? email;
    public string? device_uniq_id;
    public string? password;
    public string? fb_id;
    public string? signal_id;
    public string? apple_id;
    public double latitude;
    public double longitude;
    public string? device_os;
}

/// <summary>Names a session by its token.</summary>
public sealed class ValidationTokenPost : JSONObj
{
    public string? validation_token;
}

/// <summary>An e-mail address for the server to check.</summary>
public sealed class EmailValidatePost : JSONObj
{
    public string? email;
}

/// <summary>A nickname for the server to check.</summary>
public sealed class UsernameValidatePost : JSONObj
{
    public string? nickname;
}

/// <summary>An Apple id for the server to check.</summary>
public sealed class AppleIdValidationPost : JSONObj
{
    public string? apple_id;
}

/// <summary>The new password after a recovery.</summary>
public sealed class UserNewPasswordPost : JSONObj
{
    public string? password;
}
