namespace Assets.Scripts.UI.Elements;

/// <summary>The row of a followed user, with a toggle that makes them a recipient.</summary>
public sealed class ContactElement : Behaviour
{
    public ProfilePicture? ProfilePicture;
    public Label? UserName;
    public Label? UserNickname;

    public Follower? content { get; private set; }
    public string? IdUser => content?.target._id;
    public Toggle Toggle => Require<Toggle>();

    public void SetContent(Follower? follower)
    {
        content = follower;
        if (follower?.target is not { } user)
            return;

        UserNickname?.Text = string.IsNullOrEmpty(user.nickname) ? "No nickname" : $"@{user.nickname}";
        UserName?.Text = string.IsNullOrEmpty(user.name) ? "No name" : user.name;
        ProfilePicture?.SetUser(user._id);
    }
}

/// <summary>The tag of a chosen recipient.</summary>
public sealed class ContactElementTag : Behaviour
{
    public Label TextMesh = null!;

    public void SetText(string? text) => TextMesh.Text = text ?? "";
}
