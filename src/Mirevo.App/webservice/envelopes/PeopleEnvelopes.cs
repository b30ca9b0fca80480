namespace Quillon.Webservice.Models;

// The answers about people and their notifications. Each names the key under which its payload comes.

/// <summary>
/// A user whose e-mail, name and birth date may be scrambled: all three or none, as the e-mail tells.
/// </summary>
public sealed class UserResponse : ResponseBase<User>
{
    public User? user;

    public override User? GetData()
    {
        if (user is not null && EncryptorDecryptor.IsBase64(user.email))
        {
            user.email = EncryptorDecryptor.Decrypt(user.email);
            user.name = EncryptorDecryptor.DecryptIfScrambled(user.name);
            user.birthdate = EncryptorDecryptor.DecryptIfScrambled(user.birthdate);
        }
        return user;
    }
}

public sealed class UserArrayResponse : ResponseBase<User[]>
{
    public User[] users = [];

    public override User[] GetData() => users;
}

public sealed class ContactsResponse : ResponseBase<Contact[]>
{
    public Contact[] contacts = [];

    public override Contact[] GetData() => contacts;
}

public sealed class FollowersResponse : ResponseBase<Follower>
{
    public Follower? follows;

    public override Follower? GetData() => follows;
}

public sealed class FollowersArrayResponse : ResponseBase<Follower[]>
{
    public Follower[] followers = [];

    public override Follower[] GetData() => followers;
}

public sealed class NotificationResponse : ResponseBase<Notification>
{
    public Notification? notification;

    public override Notification? GetData() => notification;
}

public sealed class NotificationsArrayResponse : ResponseBase<Notification[]>
{
    public Notification[] notifications = [];

    public override Notification[] GetData() => notifications;
}
