namespace Mirevo.Account;

/// <summary>Shows a user's new picture at once, and brings the old one back if the server does not get it.</summary>
static class PictureUpload
{
    public static void Start(string userId, Sprite picture, byte[] png)
    {
        var previous = ProfilePicture.PicturePool.Find(userId) ?? Shapes.Silhouette;
        WebService.Instance.UserService.UploadImage(userId, png, onComplete: null, HandleUploadError);
        ShowEverywhere(userId, picture);

        void HandleUploadError(string reason)
        {
            ShowEverywhere(userId, previous);
            ErrorPopup.Tell("picture_upload_failed");
        }
    }

    static void ShowEverywhere(string userId, Sprite picture)
    {
        ProfilePicture.PicturePool.Keep(userId, picture);
        foreach (var element in Find.All<ProfilePicture>(includeInactive: true))
        {
            if (element.currentUserId == userId)
                element.SetImage(picture);
        }
    }
}
