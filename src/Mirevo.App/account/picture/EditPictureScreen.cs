namespace Mirevo.Account;

/// <summary>Picks and frames a new profile picture.</summary>
public sealed class EditPictureScreen : BaseScreen
{
    public void BotaoProfilePhoto() => Show();
}
