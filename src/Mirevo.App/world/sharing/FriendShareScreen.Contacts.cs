namespace Assets.Scripts.UI.Screens;

// The people whom the user follows, to choose from.
public sealed partial class FriendShareScreen
{
    const int EnoughFriends = 2;

    /// <summary>The parent of the contact rows.</summary>
    public UIGroup ToggleButtonsParent = null!;

    public SelectAllButton ToggleSelectAll = null!;
    public Template<ContactElement> ContactElementTemplate = null!;
    public SelectedFriendIndicators SelectedFriendIndicators = null!;

    /// <summary>The hint for someone who follows hardly anyone.</summary>
    public SceneObject GetFriendsWizard = null!;

    /// <summary>What serves only for choosing people, and so is put away when the recipient is given.</summary>
    public List<SceneObject> ContactControls { get; } = [];

    public List<ContactElement> allContacts { get; } = [];

    public void DisplaySearch() => Collection.GetOrCreateScreen<SearchScreen>().Show(false);

    /// <summary>The ids of the recipients.</summary>
    public List<string> GetSelectedFriends() =>
        [
            .. allContacts
                .Where(contact => contact.Toggle.IsOn)
                .Select(contact => contact.IdUser)
                .Prepend(directTarget?._id)
                .OfType<string>(),
        ];

    /// <summary>Builds the rows anew. Whoever was ticked and is still followed stays ticked.</summary>
    void InitializeContacts()
    {
        var chosen = GetSelectedFriends();
        allContacts.ForEach(contact => contact.Object.DestroyNow());
        allContacts.Clear();
        foreach (var follower in LoggedUser?.GetFollowingAggregate() ?? [])
        {
            var contact = ContactElementTemplate.Instantiate(ToggleButtonsParent.Transform);
            contact.SetContent(follower);
            contact.Toggle.IsOn = !isDirect && chosen.Contains(follower.target._id);
            allContacts.Add(contact);
        }

        GetFriendsWizard.IsActive = allContacts.Count < EnoughFriends;
        ToggleSelectAll.Object.IsActive = allContacts.Count > 0;
        ToggleSelectAll.UpdateToggleList();
        ToggleSelectAll.myToggle.SetSilently(
            allContacts.Count > 0 && allContacts.TrueForAll(contact => contact.Toggle.IsOn)
        );
        SelectedFriendIndicators.Rebind();
    }

    void FollowFollowings(bool isFollowing)
    {
        if (LoggedUser is not { } user)
            return;

        foreach (var change in new[] { user.OnFollowSuccessful, user.OnUnfollowSuccessful })
        {
            change.Remove(RecheckFollow);
            if (isFollowing)
                change.Listen(RecheckFollow);
        }
    }

    void RecheckFollow(Follower changed) => InitializeContacts();
}
