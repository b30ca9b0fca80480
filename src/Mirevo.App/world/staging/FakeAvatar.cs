namespace Mirevo.World;

/// <summary>The placeholder avatar, which dresses itself from built-in models while the real parts download.</summary>
public sealed class FakeAvatar : Behaviour
{
    readonly Stitcher stitcher = new();

    /// <summary>Its speech bubble over the camera.</summary>
    public required SceneObject balao3d { get; init; }

    /// <summary>Its speech bubble in the studio.</summary>
    public required SceneObject balao2d { get; init; }

    /// <summary>The text of the bubble in the camera view.</summary>
    public required TextField textoBalao3d { get; init; }

    /// <summary>The text of the bubble in the studio.</summary>
    public required TextField textoBalao2d { get; init; }

    /// <summary>The base model, with the skeleton.</summary>
    public SceneObject? avatarOriginal { get; init; }

    /// <summary>The base model's own mesh, which the skin replaces.</summary>
    public SkinnedRenderer? originalSMR { get; init; }

    /// <summary>The skin to put on.</summary>
    public SceneObject? avatarNovo { get; init; }

    /// <summary>The shoes to put on.</summary>
    public SceneObject? tenisNovo { get; init; }

    /// <summary>Puts on the skin and, at the end of the frame, the shoes.</summary>
    public void MudarSkin()
    {
        Wear(avatarNovo);
        originalSMR?.Object.IsActive = false;
        StartRoutine(PutOnShoesLater());
    }

    /// <summary>Puts on the shoes.</summary>
    public void MudarTenis() => Wear(tenisNovo);

    protected override void OnStart()
    {
        if (avatarOriginal is not null && avatarNovo is not null)
            MudarSkin();
    }

    IEnumerable<Wait> PutOnShoesLater()
    {
        yield return Wait.EndOfFrame;
        MudarTenis();
    }

    void Wear(SceneObject? clothing)
    {
        if (clothing is not null && avatarOriginal is not null)
            stitcher.Stitch(clothing, avatarOriginal);
    }
}
