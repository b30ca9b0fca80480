namespace Mirevo.World;

/// <summary>The push-up game.</summary>
public sealed class GamePushUpScreen : BaseScreen
{
    /// <summary>The name of the place whose record is at stake.</summary>
    public string nomeLocalDisputa = "";

    public void StartPushUpGame(string spotId, int recorde, string kingUserID) { }

    public void SetaAvatarDefaultUsuario() { }
}
