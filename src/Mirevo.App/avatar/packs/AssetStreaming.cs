namespace Mirevo.Avatars;

/// <summary>A developer's probe: downloads one asset and puts a copy of it into the scene.</summary>
public sealed class AssetStreaming : Behaviour
{
    /// <summary>The address of the asset: its id.</summary>
    public string adress = "";

    public void LoadedAsset(string assetReference, Action<Template<SceneObject>> onComplete, Action? onError) =>
        AssetSystem
            .Current.LoadAsset(assetReference)
            .Listen(
                this,
                template =>
                {
                    if (template is null)
                        onError?.Invoke();
                    else
                        onComplete(template);
                }
            );

    protected override void OnStart() => LoadedAsset(adress, template => template.Instantiate(), onError: null);
}
