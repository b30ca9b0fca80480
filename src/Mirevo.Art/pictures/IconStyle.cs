/*
 * Each style is a function from an item's model or morph to a square picture. Fixed styles aim a
 * camera at a known spot on the body or head, while the others go through Framed, which measures
 * the deformed figure and fits the camera to it. Packs calls Shoot for the items, Of for
 * animations and Nothing where there is no mesh.
 */
namespace Mirevo.Art.Pictures;

/// <summary>How a category's items are photographed.</summary>
/// <param name="Shoot">Receives the item's model, if it has one, and the morph that it stands for, if any.</param>
sealed record IconStyle(Func<Model?, string?, Picture> Shoot)
{
    const int Size = 192;

    /// <summary>
    /// Needs a morph and ignores the model. The field hides the type of the same name in
    /// expressions, hence Pictures.Figure in the body.
    /// </summary>
    public static readonly IconStyle Figure = new(
        (_, morph) =>
            Draw(
                    Pictures.Figure.Of(People.Starter.With("Clothes.Tank:Purple Clothes.Legs.Shorts")).Shaped([morph!]),
                    new(V(0, 1.17f, 0), 1.3f, Yaw: 20)
                )
                .FadedBelow(.88f)
    );

    public static readonly IconStyle Face = OfHead(new(V(0, 1.545f, 0), .45f));
    public static readonly IconStyle Hair = new((model, _) => Framed(OnBareHead(model, null), 24, 3));
    public static readonly IconStyle Beard = OfHead(new(V(0, 1.525f, .03f), .47f, Yaw: 20));
    public static readonly IconStyle Nose = new(
        (_, morph) =>
        {
            // Built without OnBareHead, which would add eyes and a slight smile.
            var eyeless = new Figure([
                StandardParts.Head(StandardParts.DefaultSkin, StandardParts.DefaultHair),
            ]).Shaped([morph!]);
            return Draw(eyeless, new(V(0, 1.485f, .17f), .115f, Yaw: 27, Pitch: -4)).InDisc();
        }
    );

    public static readonly IconStyle Mouth = CloseUp(new(V(0, 1.423f, .14f), .14f));
    public static readonly IconStyle Eyes = CloseUp(new(V(.066f, 1.546f, .13f), .13f, Yaw: 14));

    public static readonly IconStyle Shoe = new((model, _) => Framed(new([Lined(LeftOf(model!, 0))]), 58, 16));

    public static readonly IconStyle Hand = new(
        (model, _) =>
        {
            // The body is cut at .47 to leave just a hand, while the item is cut at the middle to
            // leave one of the pair. Both take the same turn so that they stay fitted together.
            var hand = LeftOf(StandardParts.Body(StandardParts.DefaultSkin), .47f);
            // Quaternion products apply from right to left: the arm's own turn is undone first,
            // then the hand is stood up.
            var upright = Euler(0, 0, 100) * Euler(90, 0, 0) * Quaternion.Conjugate(ArmSpace.Turn);
            return Framed(new([Turned(hand, upright), Turned(LeftOf(model!, 0), upright)]), 0, 0);
        }
    );

    public static readonly IconStyle Held = new(
        (model, _) => Framed(new([Turned(model!, Euler(0, 0, -20) * Quaternion.Conjugate(Carried.Hold))]), 12, 12)
    );

    /// <summary>The item by itself, as if on a person standing at ease.</summary>
    public static IconStyle Alone(float yaw, float pitch) =>
        new(
            (model, _) =>
                Framed(
                    new([Lined(model!)]) { Pose = new() { BothArms = Arm.Blend(Arms.Relaxed, Arms.Low, .45f) } },
                    yaw,
                    pitch
                )
        );

    /// <summary>A struck-through ring, for the empty choice.</summary>
    public static Picture Nothing()
    {
        // The bar runs from (-.07, -.07) to (.07, .07), so its ends lie .099 from the centre and
        // meet the ring of radius .1.
        var sign = new Mesh()
            .Tube(Ink.Main, 40, 10, Vector3.UnitZ, t => V(Cos(Tau * t), Sin(Tau * t), 0) * .1f, _ => .013f)
            .Tube(Ink.Main, 1, 10, Vector3.UnitZ, t => V(1, 1, 0) * Mix(-.07f, .07f, t), _ => .012f);
        return Draw(new([new(sign, [new("Sign", 0x9a90c0, Finish.Cloth with { Unlit = .6f })])]), new(default, .38f));
    }

    public static Picture Of(Animation animation)
    {
        // A face clip plays without the beaming smile, so only its own expressions show. Playing
        // comes last because it overwrites the weights or the pose set before it.
        var figure = Pictures
            .Figure.Of(People.Starter)
            .Feeling(animation.IsFace ? new() : Faces.Beaming)
            .Playing(animation.Clip, animation.IconTime);
        return animation.IsFace
            ? Framed(figure with { Models = [.. figure.Models.Where(IsOnHead)] }, 6, 2)
            : Framed(figure, 10, 5);
    }

    /// <summary>
    /// One vertex at or below 1.3 m excludes the whole model. Heights are those of the mesh as
    /// made, before morphs and pose.
    /// </summary>
    static bool IsOnHead(Model model) => model.Mesh.Vertices.All(vertex => vertex.Position.Y > 1.3f);

    static Picture Draw(Figure figure, Camera camera) => Rasteriser.Draw(figure, camera, Size, Size);

    static IconStyle OfHead(Camera camera) => new((model, morph) => Draw(OnBareHead(model, morph), camera));

    /// <summary>New eyes replace the head's own, and hair colours the eyebrows.</summary>
    static Figure OnBareHead(Model? model, string? morph)
    {
        // The finish of the first slot tells what the item is. Without a model both tests fail,
        // which leaves the standard eyes and default hair.
        bool isEyes = model?.Slots[0].Finish == Finish.Eye;
        var hair = model?.Slots[0].Finish == Finish.Hair ? model.Slots[0] : StandardParts.DefaultHair;
        Model?[] models =
        [
            StandardParts.Head(StandardParts.DefaultSkin, hair),
            isEyes ? null : StandardParts.Eyes(),
            model,
        ];
        return new Figure([.. models.OfType<Model>()])
            .Shaped(morph is null ? [] : [morph])
            .Feeling(new((Expression.Smile, .35f)));
    }

    static IconStyle CloseUp(Camera camera) => new((model, morph) => OfHead(camera).Shoot(model, morph).InDisc());

    /// <summary>
    /// The value is zero on the plane at x and falls as X grows; Keep cuts the copy by it.
    /// </summary>
    static Model LeftOf(Model model, float x) => model with { Mesh = new Mesh().Add(model.Mesh).Keep(p => x - p.X) };

    /// <summary>Nobody is inside, so the inside shows.</summary>
    static Model Lined(Model model) => model with { Mesh = model.Mesh.Lining(depth: .0005f).Add(model.Mesh) };

    static Model Turned(Model model, Quaternion turn) =>
        model with
        {
            Mesh = new Mesh().Add(model.Mesh).Place(default, turn),
        };

    /// <summary>Fills the icon with the figure, leaving a small margin.</summary>
    static Picture Framed(Figure figure, float yaw, float pitch)
    {
        // Only the turn of this camera is used, so its target and height do not matter.
        var turn = new Camera(default, 0, yaw, pitch).Turn;
        // The conjugate brings the points into the camera's axes, where the box's X and Y are the
        // picture's width and height.
        var seen = Bounds.Around(
            figure.Models.SelectMany(model =>
            {
                var vertices = figure.Deform(model.Mesh);
                return model.Mesh.Triangles.Select(triangle =>
                    vertices[triangle.A].Position.Turned(Quaternion.Conjugate(turn))
                );
            })
        );
        // The centre is turned back into the avatar's space. The larger side sets the span because
        // the picture is square: a figure .3 by .2 gets .33, which leaves .015 at either end.
        return Draw(figure, new(seen.Centre.Turned(turn), Max(seen.Size.X, seen.Size.Y) * 1.1f, yaw, pitch));
    }
}
