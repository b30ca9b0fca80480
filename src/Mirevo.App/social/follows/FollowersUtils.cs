/*
 * Shows the follow rows whose nickname or name contains the search text and hides the rest,
 * without removing any, so a shorter text can bring them back.
 */
namespace Mirevo.Social;

/// <summary>The filter of the follow lists.</summary>
public static class FollowersUtils
{
    public static void ActivateOnlySearchedItems(string? searchString, IEnumerable<FollowerItem> followerItemList)
    {
        if (string.IsNullOrEmpty(searchString))
        {
            ActivateAll(followerItemList);
            return;
        }

        foreach (var row in followerItemList)
            row.Object.IsActive = IsInputContainedInFollowerItem(searchString, row);
    }

    /// <summary>
    /// Upper-casing both sides makes the match ignore case, and it may fall anywhere: "ana" finds
    /// "Mariana".
    /// </summary>
    public static bool IsInputContainedInFollowerItem(string input, FollowerItem followerItem) =>
        followerItem.UserData.nickname.ToUpper().Contains(input.ToUpper())
        || followerItem.UserData.name.ToUpper().Contains(input.ToUpper());

    public static void ActivateAll(IEnumerable<FollowerItem> followerItemList)
    {
        foreach (var row in followerItemList)
            row.Object.IsActive = true;
    }
}
