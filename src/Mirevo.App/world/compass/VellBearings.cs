namespace Mirevo.World;

/// <summary>
/// Puts a marker on the heat map of the same object for each Vell of the store, standing off from the camera as the
/// Vell does from the phone over the earth. Neither the Vells' own objects nor the camera follow the phone over the
/// earth, so the markers stand in for them, and are put again whenever the phone's position or a Vell's changes.
/// </summary>
public sealed class VellBearings : Behaviour
{
    // A Vell nearer than this across, in metres, stands where the phone does and has no direction: its bearing would
    // come out as north. A Vell posted where the phone stands is one, and gets no marker.
    const float NoDirectionWithin = 0.5f;

    readonly Dictionary<SpotComponent, (SceneObject? Marker, Vector2d Place)> markers = [];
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

        foreach (var vell in store.Spots)
        {
            if (!vell.Exists() || vell.SpotInfo is not { } record)
                continue;

            var place = new Vector2d(record.latitude, record.longitude);
            var isKnown = markers.TryGetValue(vell, out var known);
            if (isKnown && !hasPhoneMoved && known.Place == place)
                continue;

            var offset = phone.GeoToWorldPosition(place) - phone.GeoToWorldPosition(here);
            markers[vell] = (Mark(known.Marker, camera.Position, offset, compass), place);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var (marker, _) in markers.Values)
            marker?.Destroy();
        markers.Clear();
    }

    /// <summary>Puts the marker of a Vell that lies so far off from the phone, or takes it away.</summary>
    /// <remarks>A marker that comes or goes tells the heat map itself; one that moves does not.</remarks>
    static SceneObject? Mark(SceneObject? marker, Vector3 cameraPosition, Vector3 offset, Compass compass)
    {
        if (new Vector2(offset.X, offset.Z).Length() < NoDirectionWithin)
        {
            marker?.Destroy();
            return null;
        }

        if (marker is null)
            marker = new SceneObject("Vell bearing").With(new CompassSpot()).Spawn();
        else
            compass.isUpdateNeeded = true;
        marker.Transform.Position = cameraPosition + offset;
        return marker;
    }

    void UnmarkGone(SpotCollection store)
    {
        foreach (var vell in markers.Keys)
        {
            if (!vell.Exists() || !store.Spots.Contains(vell))
                gone.Add(vell);
        }
        foreach (var vell in gone)
        {
            markers[vell].Marker?.Destroy();
            markers.Remove(vell);
        }
        gone.Clear();
    }
}
