/*
 * Assembles a spot object from the outside in: the SpotComponent and its location handler on the
 * root, the SpotIcon on a child, and the name tag and hit box under that icon's graphics holder.
 * The helper methods also fill in the icon's fields as they build, so the order in which they run
 * matters.
 */
namespace Mirevo.World;

/// <summary>Builds a Vell's marker in the world.</summary>
static class SpotTemplate
{
    const float TagPixelsPerUnit = 200;
    const float SightReach = 100;

    /// <summary>
    /// A spot object. Its icon is a child, so that taking that out of the scene leaves the Vell in its store.
    /// </summary>
    public static Template<SpotComponent> Create() =>
        new(() =>
        {
            // Made before the icon because the two refer to each other: the icon takes the spot
            // when it is built, and the spot receives the icon afterwards.
            var spot = new SpotComponent();
            spot.SpotIcon = IconOf(spot);
            return new SceneObject("Spot").Containing(spot.SpotIcon).With(new SpotLocationHandler()).Add(spot);
        });

    static SpotIcon IconOf(SpotComponent spot)
    {
        var icon = new SpotIcon
        {
            SpotComponent = spot,
            RegularTagBackground = Box.Pill,
            FriendTagBackground = Box.Pill with
            {
                Gradient = new Gradient(GradientShape.TopToBottom, Palette.Sun, Palette.White),
            },
        };
        // Arguments are evaluated left to right, and NameTag has to run first: it sets
        // icon.Canvas, which HitBox passes to the OverlappingControl.
        icon.GraphicsHolderObject = new SceneObject("Graphics") { IsActive = false }
            .Containing(NameTag(icon), HitBox(icon))
            .With(new FaceCamera { FaceOnStartOnly = true, FindAndUseARCamera = true });
        return new SceneObject("Icon").Containing(icon.GraphicsHolderObject).Add(icon);
    }

    static UiRect NameTag(SpotIcon icon)
    {
        var tag = Kit.Row(Kit.Strong().Ref(out icon.UsernameLabel), Kit.Caption().Hidden().Ref(out icon.DistanceLabel))
            .Padded(Space.Large, Space.Small)
            .Hug()
            .With(
                icon.TagObject = new Image { Sprite = Box.Pill, BlocksPointer = false },
                icon.Canvas = new Canvas { IsInWorld = true, Order = Depth.World }
            );
        // Shrinks the layout to world size: a tag 200 pixels wide becomes 1 scene unit wide.
        tag.LocalScale = new Vector3(1 / TagPixelsPerUnit);
        return tag.Named("Tag");
    }

    static SceneObject HitBox(SpotIcon icon)
    {
        var sight = new RaycastForward { RaycastEmitters = [new RaycastEmitter { RaycastDistance = SightReach }] };
        icon.OverlappingControl = new OverlappingControl
        {
            SpotIcon = icon,
            Canvas = icon.Canvas,
            RaycastForward = sight,
        };
        return new SceneObject("Hit Box") { Tag = OverlappingControl.HitBoxTag }.With(
            new BoxCollider { IsTrigger = true },
            sight,
            sight.RaycastEmitters[0],
            icon.OverlappingControl
        );
    }
}
