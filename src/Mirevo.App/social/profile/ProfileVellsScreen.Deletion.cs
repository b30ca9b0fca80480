/*
 * Deletes the selected Vell in two steps: DoDelete subscribes to the collection's events and sends
 * the request, then AfterDelete or DeletionFailed unsubscribes and handles the outcome. Only a
 * confirmed deletion clears the strip and reloads it.
 */
namespace Mirevo.Social;

// Deleting the selected Vell, which stays on show until the server has confirmed.
public partial class ProfileVellsScreen
{
    string? deletedId;

    public void DoDelete()
    {
        if (AnchoredSpotComponent.IfExists() is not { IsMySpot: true } vell)
            return;

        // Drops listeners left by an earlier tap, or one answer would be handled twice.
        StopAwaitingDeletion();
        SpotCollection?.OnSpotDeleted.Listen(AfterDelete);
        SpotCollection?.GenericError.Listen(DeletionFailed);
        vell.DeleteSpot();
    }

    void AfterDelete(Spot deleted)
    {
        // Another Vell's deletion leaves the listeners in place.
        if (deleted._id != spotSelected)
            return;

        StopAwaitingDeletion();
        deletedId = deleted._id;
        ClearButtonList();
        DestroySpotAndAvatar();
        ReleaseSpots();
        if (Profile.SingleSpotMode)
        {
            ShowMessage("profile_vell_deleted");
            RefreshCachedCount();
        }
        else
        {
            ReloadFromFirstPage();
        }
    }

    void DeletionFailed(RequestException error)
    {
        StopAwaitingDeletion();
        ErrorPopup.Report(error);
    }

    void StopAwaitingDeletion()
    {
        SpotCollection?.OnSpotDeleted.Remove(AfterDelete);
        SpotCollection?.GenericError.Remove(DeletionFailed);
    }
}
