namespace Mirevo.WebServices;

// Posting new Vells and replies.
public sealed partial class SpotCollection
{
    int signal = 1;

    static AvatarInstance? DefaultAvatar => ReferenceProvider.Instance?.CustomizableAvatar?.DefaultAvatarInstance;

    /// <summary>Whether no category holds more than one part.</summary>
    /// <param name="removeDuplicates">First empties every category that does.</param>
    public static bool CheckAvatar(AvatarInstance avatarData, bool removeDuplicates)
    {
        var crowded = avatarData.parts.CountBy(part => part.CategoryId).Where(parts => parts.Value > 1).ToList();
        if (removeDuplicates)
            crowded.ForEach(category => avatarData.RemoveAll(category.Key));
        return removeDuplicates || crowded.Count == 0;
    }

    public static string GetSingleString(IEnumerable<string>? texts) => string.Concat(texts ?? []);

    /// <summary>Answers -1 and 1 in turn.</summary>
    public float GetVariableSignal() => signal = -signal;

    /// <inheritdoc cref="CreatePrivateSpot"/>
    public bool CreatePublicSpot(string text, PlacesNew? places) => CreatePrivateSpot(text, [], places);

    /// <summary>Posts the user's default avatar to some friends. Without any friend the Vell is public.</summary>
    /// <returns>
    /// Whether the post went out, so that <see cref="OnSpotSaved"/> or <see cref="OnSpotSaveFailed"/> will follow.
    /// </returns>
    public bool CreatePrivateSpot(string text, IReadOnlyList<string> friends, PlacesNew? selectedPlace)
    {
        if (DefaultAvatar is not { } avatar || !CheckAvatar(avatar, removeDuplicates: true))
            return false;

        var scope = friends.Count == 0 ? SharingScope.PUBLIC : SharingScope.SELECTED_FRIENDS;
        PostHere(text, scope, friends, selectedPlace);
        return true;
    }

    public void CreateSpot(
        string texto,
        double lat,
        double lng,
        bool trackableInRealTime,
        AvatarInstance? avatarInstance,
        SharingScope shareType,
        IEnumerable<string>? targetFriends,
        PlacesNew? places
    )
    {
        var post = new SpotPost
        {
            dynamic = trackableInRealTime,
            user_id = LoggedUser.ID,
            text = texto,
            latitude = lat,
            longitude = lng,
            scope = shareType == SharingScope.PUBLIC ? Scopes.Public : Scopes.Private,
            place = places,
        };
        if (avatarInstance is not null)
        {
            post.avatar = avatarInstance;
            post.target = targetFriends?.ToArray();
            post.place_name = places?.name;
        }

        CreateSpot(post);
        ShowBusy();
    }

    public void CreateSpot(SpotPost spotPost) => Service.Create(spotPost, OnSpotSaved, OnSpotSaveFailed);

    public void CreateSpotHere()
    {
        CreateSpot(
            new SpotPost
            {
                user_id = LoggedUser.ID,
                text = "Standard Spot.",
                latitude = Latitude,
                longitude = Longitude,
            }
        );
        ShowBusy();
    }

    /// <returns>Whether the reply was sent.</returns>
    public bool ReplySpot(string text, Spot? spotToReply)
    {
        if (spotToReply is null || DefaultAvatar is not { } avatar)
            return false;

        Service.Reply(spotToReply, text, avatar, LoggedUser.ID, OnReplySuccessful, OnReplyFail);
        return true;
    }

    /// <summary>Posts two test Vells.</summary>
    public void CreateFakeSpots()
    {
        AddFakeSpot("1", "Aasdf Aasdf Aaasdf", hasLike: true);
        AddFakeSpot("2", "Qqwer Qqwer Qqwert", hasLike: false);
    }

    /// <summary>Posts a test Vell. The server gives it its id, and no reaction.</summary>
    public void AddFakeSpot(string fakeSpotId, string text, bool hasLike) =>
        PostHere(text, SharingScope.PUBLIC, null, null);

    /// <summary>Sends somebody a private test Vell.</summary>
    public void CreateFakeSpotTo(string target_id) =>
        PostHere("FakePrivate", SharingScope.SELECTED_FRIENDS, [target_id], null);

    void PostHere(string text, SharingScope scope, IEnumerable<string>? friends, PlacesNew? place) =>
        CreateSpot(text, Latitude, Longitude, trackableInRealTime: false, DefaultAvatar, scope, friends, place);

    void SpotCreationFinished(Spot created)
    {
        HideBusy();
        if (created.IsPublic() && CreateOrUpdateSpotInstance(created) is { } spot)
            OnNewSpotComponentCreated.Raise(spot);
    }
}
