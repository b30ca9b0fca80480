namespace Mirevo.Foundation;

/// <summary>Moves on to the next scene of the build.</summary>
public sealed class SceneLoader : Behaviour
{
    public void LoadNextScene() => Stage.Load(Stage.Active.BuildIndex + 1);
}

/// <summary>Swaps the "UI" scene for the "Home" scene.</summary>
public sealed class LoadLevel : Behaviour
{
    public void DoABarrelRoll()
    {
        Stage.Unload("UI");
        Stage.Load("Home", LoadMode.Additive);
    }
}

/// <summary>Adds a scene to the loaded ones when it starts.</summary>
public sealed class SimpleLoadAsync : Behaviour
{
    /// <summary>The name of the scene to load.</summary>
    public string nomeCenaCarregar { get; init; } = "Home";

    protected override void OnStart() => Stage.Load(nomeCenaCarregar, LoadMode.Additive);
}
