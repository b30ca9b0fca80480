namespace Assets.Scripts.UI.Share;

/// <summary>A tile of the editor's share drawer.</summary>
public class BaseShareButton : Behaviour
{
    public Button Button => Require<Button>();

    /// <summary>The editor.</summary>
    protected static AvatarCustomizationScreen? initialScreen =>
        ScreenCollection.Instance?.GetScreen<AvatarCustomizationScreen>();
}

/// <summary>Leads from the editor to posting for everyone.</summary>
public sealed class PublicShareButton : BaseShareButton
{
    /// <summary>During a game there is nothing to post, and this goes back to the game instead.</summary>
    public void OpenPublicShareScreen()
    {
        if (initialScreen is not { } editor)
            return;

        if (ReferenceProvider.Current.isPlayingMiniGame)
        {
            editor.CloseButtonPressed();
            return;
        }

        editor.HideWizard();
        editor
            .HandOverTo<PublicShareScreen>()
            .Show(editor.PlacesContainer, editor.AvatarComponentInstance, editor.SelectedMinigame);
    }
}

/// <summary>Leads from the editor to sending to friends.</summary>
public sealed class FriendShareButton : BaseShareButton
{
    public void OpenFriendShareScreen()
    {
        if (initialScreen is not { } editor)
            return;

        editor.HideWizard();
        editor.HandOverTo<FriendShareScreen>().Show(editor.AvatarComponentInstance);
    }
}
