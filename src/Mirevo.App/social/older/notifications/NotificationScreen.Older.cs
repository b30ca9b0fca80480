/*
 * Rebuilds the notification rows in one go from the logged user's notifications.
 * UpdateNotifications stops the spinner, has RecreateNotifications replace the rows, and shows the
 * central message when the array it was given is empty.
 */
namespace Mirevo.Social;

// How the list was built before it came in pages.
public sealed partial class NotificationScreen
{
    public void UpdateNotifications(Notification[] notification)
    {
        list.Spinner.IsActive = false;
        RecreateNotifications();
        ShowCentralMessage("no_notification_found", isShown: notification.Length == 0);
    }

    /// <summary>Makes a blank row for each of the user's notifications.</summary>
    public void RecreateNotifications()
    {
        // Earlier rows go first, since the loop below only adds. A missing user or list then
        // leaves no rows at all.
        list.Rows.Transform.DestroyChildren();
        foreach (var entry in LoggedUser?.Notifications ?? [])
        {
            if (IsListed(entry.Type, entry.spot_id))
                AddRow(entry.Type);
        }
        // Done once after the loop, when all rows are there to be placed.
        list.Rows.RecalculatePositions();
    }

    public void ShowErrorMessage(RequestException e)
    {
        list.Spinner.IsActive = true;
        ShowCentralMessage("profile_getspots_failed", isShown: true);
    }

    void ShowCentralMessage(string key, bool isShown)
    {
        list.EmptyState.IsActive = isShown;
        list.EmptyState.GetInChildren<Label>(includeInactive: true).WriteUnlessEmpty(Texts.Get(key));
    }
}
