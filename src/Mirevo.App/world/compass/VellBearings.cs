namespace Mirevo.World;

/// <summary>
/// Puts a marker on the heat map for each Vell of the store, where the Vell lies around the phone. The Vells' own
/// objects stay where they were made, so the markers stand in for them.
/// </summary>
public sealed class VellBearings : Behaviour
{
    readonly Dictionary<SpotComponent, SceneObject> markers = [];
    readonly List<SpotComponent> gone = [];

    static ReferenceProvider Hub => ReferenceProvider.Current;

    protected override void OnFrame()
    {
        if (Hub.SpotCollection.IfExists() is not { } store || Hub.GeolocationProvider.IfExists() is not { } phone)
            return;

        gone.AddRange(markers.Keys.Where(vell => !vell.Exists() || !store.Spots.Contains(vell)));
        gone.ForEach(Unmark);
        gone.Clear();
        foreach (var vell in store.Spots)
        {
            if (vell.Exists() && vell.SpotInfo is { } record && !markers.ContainsKey(vell))
                markers[vell] = Marker(phone.GeoToWorldPosition(record.latitude, record.longitude));
        }
    }

    protected override void OnDestroy()
    {
        foreach (var vell in markers.Keys.ToList())
            Unmark(vell);
    }

    static SceneObject Marker(Vector3 position)
    {
        var marker = new SceneObject("Vell bearing").With(new CompassSpot());
        marker.Transform.Position = position;
        return marker.Spawn();
    }

    void Unmark(SpotComponent vell)
    {
        markers[vell].Destroy();
        markers.Remove(vell);
    }
}
