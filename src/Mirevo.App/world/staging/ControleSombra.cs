namespace Mirevo.World;

/// <summary>The shadow control: the avatar has one shadow for the real floor and another for the studio.</summary>
public sealed class ControleSombra : Behaviour
{
    /// <summary>The shadow in the camera view.</summary>
    public SceneObject? sombraAR { get; init; }

    /// <summary>The shadow in the studio.</summary>
    public SceneObject? sombraEstudio { get; init; }

    /// <summary>Shows the shadow that suits the view.</summary>
    public void AtualizaSombra()
    {
        if (ReferenceProvider.Instance?.Get<ARTouchesControl>() is not { } view)
            return;

        sombraAR?.IsActive = !view.estudioLigado;
        sombraEstudio?.IsActive = view.estudioLigado;
    }
}

/// <summary>Draws the mesh on its object only while there is an avatar to cast it, and a floor to take it.</summary>
public sealed class CastByAvatar : Behaviour
{
    protected override void OnLateFrame() =>
        Require<MeshRenderer>().IsEnabled =
            Find.Tagged(AvatarComponent.ShownTag)?.GetInChildren<Animator>() is not null
            && Find.First<ARTouchesControl>() is { ancorando: false };
}
