/*
 * Builds the avatar's particle effects and shadow discs in code. The effects are handed over as
 * templates, whose builders run when a template is built, while both shadows are made at once and
 * start switched off. The two discs share a parent that UnderTheBody moves and stretches, so
 * whatever sets one disc apart from the other has to sit on the disc itself.
 */
namespace Mirevo.World;

/// <summary>The shadows and the particle effects, in the avatar's own units.</summary>
static class StagingTemplates
{
    /// <summary>How far above the feet the anchoring effect is asked for.</summary>
    const float AnchoringEffectHeight = 0.9f;

    const int DiscSides = 32;

    static readonly ParticleBurst Ring = new()
    {
        Count = 36,
        Lifetime = 0.7f,
        SpreadDegrees = (80, 88),
        Speed = (2.4f, 3.2f),
        Size = (0.1f, 0.2f),
        Spin = 360,
        Colors = [Palette.White, Palette.Sun, Palette.Lilac],
    };
    static readonly ParticleBurst Confetti = new()
    {
        Count = 120,
        Duration = 0.6f,
        Lifetime = 2.2f,
        Direction = Vector3.UnitZ,
        SpreadDegrees = (4, 24),
        Speed = (5, 9),
        Size = (0.1f, 0.2f),
        Spin = 540,
        Gravity = 6.5f,
        Colors = [Palette.Purple, Palette.Sun, Palette.Lilac, Palette.Berry, Palette.Private.Foreground],
    };

    public static EffectsCentral Effects() =>
        new SceneObject("Effects").Add(
            new EffectsCentral
            {
                templateFxAncorar = new Template<SceneObject>("Anchoring effect", AnchoringEffect),
                templateFxCriarVell = new Template<SceneObject>("Creation effect", () => Emitter(Confetti)),

                // The usual offset is in metres, and would bury the effect of an avatar that is smaller than life.
                offsetFxAncorar = Vector3.Zero,
            }
        );

    /// <summary>The radius of the shadow in the camera view.</summary>
    const float OnFloorShadowRadius = 1.35f;

    /// <summary>Both shadows, to go under the avatar's holder.</summary>
    public static ControleSombra Shadows()
    {
        var onFloor = Shadow("AR shadow", OnFloorShadowRadius, darkness: 0.5f);
        var onPodium = Shadow("Studio shadow", radius: 1.3f, darkness: 0.4f);
        // The stretch is on the disc because UnderTheBody overwrites the parent's scale. The two
        // multiply: a parent drawn out to 2 makes this disc 3 times as deep as it is wide.
        onPodium.Transform.LocalScale = new Vector3(1, 1, 1.5f);
        return new SceneObject("Shadows")
            .Containing(onFloor, onPodium)
            .With(new UnderTheBody { Radius = OnFloorShadowRadius })
            .Add(new ControleSombra { sombraAR = onFloor, sombraEstudio = onPodium });
    }

    static SceneObject AnchoringEffect()
    {
        var ring = Emitter(Ring with { Texture = Dot() });
        // Lowers the ring by the height at which the effect is asked for, so that it opens at the
        // feet.
        ring.Transform.LocalPosition = -Vector3.UnitY * AnchoringEffectHeight;

        return new SceneObject("Effect").Containing(ring).With(new OffWhenPlayed(ring.Require<ParticleEmitter>()));
    }

    static SceneObject Emitter(ParticleBurst burst) => new SceneObject("Particles").With(new ParticleEmitter(burst));

    static Texture Dot()
    {
        const int Side = 32;
        const float Radius = Side / 2f;

        var dot = new Texture(Side, Side);
        // Measures from pixel centres, hence the halves. Alpha is 1 up to 15 pixels from the
        // middle and falls to 0 at 16, which smooths the rim: pixel (0, 15) lies 15.51 away and
        // gets 0.49, and the corners get 0.
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
            dot.SetPixel(
                x,
                y,
                Color.White.WithAlpha(Math.Clamp(Radius - float.Hypot(x + 0.5f - Radius, y + 0.5f - Radius), 0, 1))
            );
        return dot;
    }

    static SceneObject Shadow(string name, float radius, float darkness)
    {
        const float Lift = 0.02f;
        const int Rings = 6;

        var disc = new MeshBuilder().Sheet(DiscSides, Rings, VertexAt).Build();
        var ink = Material.Unlit(Palette.Ink) with { Blending = Blending.Fade, IsDoubleSided = true };
        return new SceneObject(name) { IsActive = false }.With(new MeshRenderer(disc, ink), new CastByAvatar());

        Vertex VertexAt(float turn, float outward) =>
            new(
                new Vector3(float.SinPi(2 * turn) * outward * radius, Lift, float.CosPi(2 * turn) * outward * radius),
                Vector3.UnitY
            )
            {
                // Half a cosine wave takes the alpha from full darkness in the middle through half
                // of it midway to 0 at the rim, so no edge shows. Colours are only set at
                // vertices, so with fewer rings the curve would flatten towards a straight ramp.
                Color = new Vector4(Vector3.One, darkness * (1 + float.CosPi(outward)) / 2),
            };
    }

    /// <summary>Switches an effect off at its end, so that switching it on plays it again.</summary>
    sealed class OffWhenPlayed(ParticleEmitter emitter) : Behaviour
    {
        /// <summary>
        /// Once off, the object gets no more frames, so it cannot switch itself on again; that is
        /// left to whoever plays the effect.
        /// </summary>
        protected override void OnFrame() => Object.IsActive = emitter.IsPlaying;
    }
}
