namespace Mirevo.Account;

/// <summary>Keeps its object through every scene load, until the scene "Home" is there.</summary>
public sealed class FirstLoadScreen : Behaviour
{
    const string LastScene = "Home";

    protected override void OnStart() => Object.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (Stage.FindLoaded(LastScene) is not null)
            Object.Destroy();
    }
}
