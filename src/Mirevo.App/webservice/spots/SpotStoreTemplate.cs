namespace Mirevo.WebServices;

/// <summary>Builds the object that keeps a scene's Vells.</summary>
public static class SpotStoreTemplate
{
    /// <summary>
    /// Builds the spot store, and sets it in a hub that already has its user, location and indicator.
    /// </summary>
    public static SceneObject CreateFor(ReferenceProvider hub)
    {
        hub.SpotCollection = new SpotCollection
        {
            LoggedUser = hub.LoggedUser,
            GeoLocationProvider = hub.GeolocationProvider,
            Indicator = hub.ActivityIndicator,
            SpotTemplate = SpotTemplate.Create(),
            followMeCollection = new FollowmeCollection(),
        };
        hub.SpotCollection.OnSpotSaveFailed.Bind(PostFailure.Report);
        hub.SpotCollection.OnReplyFail.Bind(PostFailure.Report);
        return new SceneObject("Spot Store").With(hub.SpotCollection.followMeCollection, hub.SpotCollection);
    }
}
