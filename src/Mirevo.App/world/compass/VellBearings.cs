namespace Mirevo.World;

/// <summary>
/// Puts a marker on the heat map of the same object for each Vell of the store, standing off from the camera as the
/// Vell does from the phone over the earth. Neither the Vells' own objects nor the camera follow the phone over the
/// earth, so the markers stand in for them, and are put again whenever the phone's position or a Vell's changes.
/// </summary>
public sealed class VellBearings : Behaviour
{
    readonly Dictionary<SpotComponent, (SceneObject Marker, Vector2d Place)> markers = [];
    readonly List<SpotComponent> gone = [];
    Compass? compass;
    Vector2d phonePlace;

    static ReferenceProvider Hub => ReferenceProvider.Current;

    protected override void OnCreate() => compass = Get<Compass>();

    protected override void OnFrame()
    {
        if (
            Hub.SpotCollection.IfExists() is not { } store
            || Hub.GeolocationProvider.IfExists() is not { } phone
            || compass?.cameraAR is not { } camera
        )
            return;

        UnmarkGone(store);
        var here = new Vector2d(phone.Latitude, phone.Longitude);
        var hasPhoneMoved = here != phonePlace;
        phonePlace = here;

        var hasMarkerMoved = false;
        foreach (var vell in store.Spots)
        {
            if (!vell.Exists() || vell.SpotInfo is not { } record)
                continue;

            var place = new Vector2d(record.latitude, record.longitude);
            var isMarked = markers.TryGetValue(vell, out var marked);
            if (isMarked && !hasPhoneMoved && marked.Place == place)
                continue;

            // A new marker tells the heat map itself, when it starts; one that moves does not.
            hasMarkerMoved |= isMarked;
            var marker = isMarked ? marked.Marker : Marker();
            marker.Transform.Position =
                camera.Position + phone.GeoToWorldPosition(place) - phone.GeoToWorldPosition(here);
            markers[vell] = (marker, place);
        }
        if (hasMarkerMoved)
            compass.isUpdateNeeded = true;
    }

    protected override void OnDestroy()
    {
        foreach (var (marker, _) in markers.Values)
            marker.Destroy();
        markers.Clear();
    }

    static SceneObject Marker() => new SceneObject("Vell bearing").With(new CompassSpot()).Spawn();

    void UnmarkGone(SpotCollection store)
    {
        foreach (var vell in markers.Keys)
        {
            if (!vell.Exists() || !store.Spots.Contains(vell))
                gone.Add(vell);
        }
        foreach (var vell in gone)
        {
            markers[vell].Marker.Destroy();
            markers.Remove(vell);
        }
        gone.Clear();
    }
}
