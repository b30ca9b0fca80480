namespace Mirevo.World;

/// <summary>The push-up game.</summary>
public sealed class GamePushUpScreen : BaseScreen
{
    /// <summary>The name of the place whose record is at stake.</summary>
    public string nomeLocalDisputa = "";

    public void StartPushUpGame(string spotId, int recorde, string kingUserID) { }

    public void InciaJogoPosCustomizar(SceneObject? astroCustom) { }

    public void BotaoCriarSpotEJogar(string place_name, string spotId, string place_id, PlacesNew place) { }

    public void SetaAvatarDefaultUsuario() { }
}
