namespace Mirevo.Avatars;

/// <summary>The first-run hint. The share button is switched off under it, so it brings a stand-in.</summary>
public sealed class ShareWizard(AvatarCustomizationScreen editor) : Behaviour
{
    public SceneObject Balloon = null!;
    public Label Caption = null!;

    public void ToggleDrawer()
    {
        Balloon.IsActive = false;
        editor.ShareButton.Require<Button>().Clicked.Raise();
    }

    protected override void OnFrame() => Caption.Text = editor.ShareButtonText.Text;
}
