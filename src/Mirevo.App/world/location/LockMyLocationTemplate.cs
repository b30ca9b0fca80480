namespace Mirevo.World;

/// <summary>How the control that locks the user's location looks.</summary>
public static class LockMyLocationTemplate
{
    /// <summary>The panel, closed until it is shown.</summary>
    public static UiRect Create(GeolocationProvider geolocation)
    {
        var panel = new LockMyLocation { Geolocation = geolocation };
        var card = Kit.Card(
            Kit.Row(
                Kit.Heading("lock_location_title").Grow(),
                Kit.Switch().AsToggle().Named("Lock").Ref(out panel.Checkbox)
            ),
            Kit.Field("lock_location_latitude").Ref(out panel.Latitude),
            Kit.Field("lock_location_longitude").Ref(out panel.Longitude)
        );
        panel.Panel = card.Require<Image>();
        return Kit.Column(card).Named("Location lock").With(panel);
    }
}
