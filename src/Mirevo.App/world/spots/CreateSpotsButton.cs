/*
 * Finds the scene's SpotCollection at start and hands it a public Vell that is not live, built
 * from a fixed text and the two coordinate fields; with no collection found, CreateSpot does
 * nothing.
 */
namespace Mirevo.World;

/// <summary>A developer's button that posts a test Vell at fixed coordinates.</summary>
public sealed class CreateSpotsButton : Behaviour
{
    public double Latitude;
    public double Longitude;

    SpotCollection? spotCollection;

    public void CreateSpot() =>
        spotCollection?.CreateSpot(
            "Criado no Editor",
            Latitude,
            Longitude,
            trackableInRealTime: false,
            avatarInstance: null,
            SharingScope.PUBLIC,
            targetFriends: null,
            places: null
        );

    protected override void OnStart() => spotCollection = Find.First<SpotCollection>();
}
