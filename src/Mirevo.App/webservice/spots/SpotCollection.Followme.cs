namespace Mirevo.WebServices;

// Follow-me mode, in which the store shows the live positions of the people around instead of Vells.
public sealed partial class SpotCollection
{
    /// <summary>The id of the signed-in user's own live spot.</summary>
    public string? IdSpotFollowMe { get; private set; }

    public bool IsFollowmeActivated { get; private set; }
    public int TotalFollowMe => followMeCollection.Count;

    /// <returns>False while the device has no position.</returns>
    public bool ActivateFollowme()
    {
        if (!HasPosition)
            return false;

        ClearAllSpotsVisually();
        followMeCollection.Activate(LoggedUser.ID, Latitude, Longitude);
        IsFollowmeActivated = true;
        UpdateSpotsNearby();
        return true;
    }

    public void DeactivateFollowme()
    {
        ClearAllSpotsVisually();
        IdSpotFollowMe = "";
        followMeCollection.Deactivate();
        IsFollowmeActivated = false;
    }

    public void ClearAllSpotsVisually()
    {
        Spots.ForEach(spot => spot.IfExists()?.Object.Destroy());
        Spots.Clear();
    }

    public void UpdateFollowmeLocation() => followMeCollection.UpdatePosition(Latitude, Longitude);

    public void DeleteFollowme(string userId)
    {
        followMeCollection.DeleteFollowme(userId);
        ShowBusy();
    }

    /// <summary>Adopts the user's own live spot or, outside follow-me mode, deletes it.</summary>
    public void IfFollowmeHandleCreation(SpotComponent spot)
    {
        if (spot.SpotInfo is not { dynamic: true } record || record.user_id != LoggedUser.ID)
            return;

        if (!IsFollowmeActivated)
        {
            DeleteSpot(record._id);
            return;
        }
        IdSpotFollowMe = record._id;
        spot.LocationHandler?.ResetSpotUpdateTimer();
    }

    void ListenToFollowme()
    {
        followMeCollection.FollowmeEventGetAllComplete.Listen(this, list => HandleFillSpotList([.. list], true));
        followMeCollection.FollowmeEventCreateComplete.Listen(this, own => HandleSpotReceived(own, true));
        followMeCollection.FollowmeEventDeleteComplete.Listen(SpotDeletionFinished);
        followMeCollection.erroEvent.Listen(this, _ => HideBusy());
    }
}
