/*
 * Gathers the templates of the app's screens, with a few backgrounds and popups that go with them,
 * into one sequence. WorldServices passes it to the interface template when it builds a world
 * scene, so a new screen's template has to be added here to reach that interface.
 */
namespace Mirevo.Scenes;

/// <summary>Every screen that the registry can open.</summary>
static class ScreenList
{
    /// <summary>
    /// Each call runs all the factories again and returns new templates, so call it once per
    /// interface and keep the result. The entries with two dots spread a whole group of templates
    /// into the list, so a screen added to such a group needs no line here.
    /// </summary>
    public static IEnumerable<ITemplate<BaseScreen>> All() =>
        [
            // Getting in.
            LoginTemplate.Create(),
            LoginTemplate.Background(),
            SigninTemplate.Create(),
            .. SignupTemplates.All(),
            .. RecoveryTemplates.All(),
            .. PermissionTemplates.All(),
            SlideshowTemplate.Create(),
            PreHomeTemplate.Create(),
            // Home and the world.
            HomeTemplate.Create(),
            WizardTemplate.Create(),
            AnchoredTemplate.Create(),
            PreAnchorTemplate.Create(),
            // Creating and sharing.
            EditorTemplate.Create(),
            EditorTemplate.ClosePopup(),
            ShareTemplates.Public(),
            ShareTemplates.Friends(),
            // Playing and recording.
            GameTemplate.Create(),
            RecorderTemplate.Create(),
            // People.
            ProfileTemplate.Own(),
            ProfileTemplate.Friend(),
            ProfileVellsTemplate.Own(),
            ProfileVellsTemplate.Friend(),
            DeleteVellTemplate.Offer(),
            DeleteVellTemplate.Confirmation(),
            FollowTemplates.Followers(),
            FollowTemplates.Following(),
            FollowTemplates.FriendFollowers(),
            FollowTemplates.FriendFollowing(),
            SearchTemplate.Create(),
            CommentListTemplate.Create(),
            ReactListTemplate.Create(),
            // Messages and notifications.
            MessagesTemplate.Create(),
            NotificationTemplates.Screen(),
            // The account.
            SidemenuTemplate.Create(),
            EditAccountTemplate.Create(),
            EditPasswordTemplate.Create(),
            EditPictureTemplate.Create(),
        ];
}
