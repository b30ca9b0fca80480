namespace Mirevo.World;

/// <summary>Changes how a material blends with what is behind it.</summary>
public static class ShaderFadeUtils
{
    public enum BlendMode
    {
        Opaque,
        Cutout,
        Fade,
        Transparent,
    }

    /// <summary>
    /// The material in another mode, drawn in that mode's own queue. An unknown mode changes nothing.
    /// </summary>
    public static Material ChangeRenderMode(Material material, BlendMode mode)
    {
        Blending? blending = mode switch
        {
            BlendMode.Opaque => Blending.Opaque,
            BlendMode.Cutout => Blending.Cutout,
            BlendMode.Fade => Blending.Fade,
            BlendMode.Transparent => Blending.Transparent,
            _ => null,
        };
        return blending is null ? material : material with { Blending = blending.Value, Queue = null };
    }
}

/// <summary>Fades the skinned mesh on its object away.</summary>
public sealed class FadeAnimation3D : Behaviour
{
    /// <summary>Alpha a second.</summary>
    public float FadingSpeed { get; set; } = 1;

    public bool IsFading { get; set; }

    public void FadeNow() => IsFading = true;

    protected override void OnFrame()
    {
        if (!IsFading)
            return;

        var renderer = Require<SkinnedRenderer>();
        IsFading = renderer.Materials.Any(material => material.Color.A > 0);
        renderer.Materials = [.. renderer.Materials.Select(Fainter)];
    }

    Material Fainter(Material material)
    {
        var color = material.Color.WithAlpha(Math.Max(0, material.Color.A - Clock.Delta * FadingSpeed));
        return ShaderFadeUtils.ChangeRenderMode(material with { Color = color }, ShaderFadeUtils.BlendMode.Fade);
    }
}

/// <summary>Starts every fader on and below its object.</summary>
public sealed class Fade3DChildren : Behaviour
{
    List<FadeAnimation3D> _childrenFaders = [];

    /// <summary>Whether all of them take this one's speed.</summary>
    public bool ForceFadeSpeed { get; init; }

    public float FadingSpeed { get; init; }

    public void FadeNow()
    {
        if (_childrenFaders.Count == 0)
            _childrenFaders = GetAllInChildren<FadeAnimation3D>();

        foreach (var fader in _childrenFaders)
        {
            if (ForceFadeSpeed)
                fader.FadingSpeed = FadingSpeed;
            fader.FadeNow();
        }
    }
}
