namespace Mirevo.World;

/// <summary>The scene objects that know where the phone is and which way it faces.</summary>
public static class LocationTemplate
{
    const string CompassName = "Compass";

    /// <summary>The object that turns the world with the compass.</summary>
    public const string WorldParentName = "World Parent";

    /// <summary>Builds them, and gives the hub its provider.</summary>
    public static SceneObject CreateFor(ReferenceProvider hub)
    {
        var world = new SceneObject(WorldParentName);
        world.Add(
            new HeadingCompassRotator
            {
                ObjectToRotate = world,
                RotationPivot = VectorAxis.y,
                Is3D = true,
                FindCompassByName = true,
                CompassName = CompassName,
            }
        );
        hub.GeolocationProvider = new SceneObject("Geolocation").Add(
            new GeolocationProvider { WorldParentObject = world }
        );
        var location = hub.GeolocationProvider.Object.Containing(world);

        // A compass that has started lives on through scene loads.
        if (Find.First<HeadingCompass>() is not null)
            return location;

        var compass = new SceneObject(CompassName) { IsActive = false }.With(
            new LocationServices { IsSceneRemote = false },
            new HeadingCompass { UseFilter = true },
            new CompassCheck()
        );
        return location.Containing(compass).With(new ActivateWhenLocationAllowed(compass));
    }

    /// <summary>
    /// Holds the service back, which would otherwise ask for the permission before the user has signed in.
    /// </summary>
    sealed class ActivateWhenLocationAllowed(SceneObject target) : Behaviour
    {
        protected override void OnFrame()
        {
            if (!Device.Permissions.IsGranted(Permission.Location))
                return;

            target.IsActive = true;
            IsEnabled = false;
        }
    }
}
