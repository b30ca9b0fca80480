/*
 * Sends edits, reactions, comments and deletions to the server, and leaves it to the events passed
 * along to bring the answers back into the store. An edited, reacted-to or commented Vell returns
 * as a record that HandleCommonSpotReceived merges, unless follow-me mode is on by then; a
 * deletion sent by DeleteSpot ends in SpotDeletionFinished. Failures reach GenericErrorHandler,
 * which also takes down the busy indicator.
 */
namespace Mirevo.WebServices;

// Changing, reacting to, commenting on and deleting Vells that exist.
public sealed partial class SpotCollection
{
    /// <summary>Moves or locks a shown Vell. The scope changes only in the local record.</summary>
    /// <param name="userId">Empty for the signed-in user.</param>
    public void UpdateSpot(
        string spotID,
        double latitude,
        double longitude,
        string? userId,
        bool isLocked,
        string scope
    )
    {
        if (GetSpot(spotID)?.SpotInfo is not { } record)
            return;

        // The shown record takes the new values at once, without waiting for the answer.
        record.latitude = latitude;
        record.longitude = longitude;
        record.user_id = (string.IsNullOrEmpty(userId) ? LoggedUser.ID : userId) ?? "";
        record.locked = isLocked;
        record.scope = scope;
        SendUpdate(
            spotID,
            new UpdateSpot
            {
                latitude = latitude,
                longitude = longitude,
                user_id = record.user_id,
                locked = isLocked,
            }
        );
    }

    /// <summary>Sends the whole record of a shown Vell.</summary>
    public void UpdateSpot(Spot spotWithNewInfo)
    {
        if (GetSpot(spotWithNewInfo._id) is not null)
            SendUpdate(spotWithNewInfo._id, spotWithNewInfo);
    }

    public void UnlockAllSpots()
    {
        // Sends one request per Vell. Position and author go back unchanged, though an empty
        // author becomes the signed-in user, and the local scope turns public.
        foreach (var record in ShownRecords())
            UpdateSpot(record._id, record.latitude, record.longitude, record.user_id, isLocked: false, Scopes.Public);
    }

    public void RefreshSpotPosition(string spotId) => Service.GetById(spotId, OnSpotReceived, GenericError);

    public void React(ReactType reactType, Spot spot) =>
        Service.DoReact(spot, LoggedUser.ID, reactType, OnReactionSucceeded, OnReactionFailed);

    public void UndoReact(Spot spot) => Service.UndoReact(spot, LoggedUser.ID, OnReactionSucceeded, OnReactionFailed);

    public void SendComment(string comment, SpotComponent spotComponent)
    {
        if (spotComponent.SpotInfo is { } record)
            Service.DoComment(record, LoggedUser.Nickname, LoggedUser.ID, comment, OnCommentsReceived, OnCommentFailed);
    }

    public void DeleteSpot(string id)
    {
        // The spot stays listed until the server confirms.
        Service.Delete(id, OnSpotDeleted, GenericError);
        ShowBusy();
    }

    /// <param name="deleteSuccessfulHandler">Stays subscribed, and hears every later deletion too.</param>
    /// <returns>False when the Vell is not shown.</returns>
    public bool DeleteAndClearSpot(string id, Action<Spot>? deleteSuccessfulHandler = null)
    {
        if (GetSpot(id) is not { } spot)
            return false;

        // Subscribed before the deletion starts, so that even an immediate answer reaches the
        // handler.
        if (deleteSuccessfulHandler is not null)
            OnSpotDeleted.Listen(deleteSuccessfulHandler);
        spot.DeleteSpot();
        return true;
    }

    public void DeleteAllSpots() => ShownRecords().ForEach(record => DeleteSpot(record._id));

    /// <summary>
    /// A separate list, so that a deletion answered during a loop can shrink Spots without breaking
    /// the enumeration. Spots without a record are left out.
    /// </summary>
    List<Spot> ShownRecords() => [.. Spots.Select(spot => spot.SpotInfo).OfType<Spot>()];

    void SendUpdate(string spotId, JSONObj body)
    {
        Service.Update(spotId, body, OnSpotReceived, GenericError);
        ShowBusy();
    }

    /// <summary>
    /// Hears follow-me deletions too. An id that is not listed changes nothing.
    /// </summary>
    void SpotDeletionFinished(Spot deleted)
    {
        HideBusy();
        Spots.RemoveAll(spot => spot.SpotID == deleted._id);
    }
}
